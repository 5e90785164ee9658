using R3;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Missions;

namespace Tarvisk.Content;

/// <summary>The kinds of mission, set up as this campaign plays them.</summary>
public static class Objective
{
    const float TrafficKeepsAway = 25;

    extension(MissionPlace place)
    {
        public SpawnPointId Point => new(place.Id);
    }

    public static FightMissionConfig Fight(bool isBoss = false) =>
        new()
        {
            isBoss = isBoss,
            CarMovementBlockAreaRadius = TrafficKeepsAway,
            showMissionIndicator = true,
            showMissionNarrativeOnStart = true,
        };

    /// <summary>Opens out of a fade, with the hero dropping in among the enemies.</summary>
    public static CinematicFightMissionConfig DropIn(bool isBoss = false) =>
        new()
        {
            isBoss = isBoss,
            CarMovementBlockAreaRadius = TrafficKeepsAway,
            showMissionIndicator = true,
            showHideScreen = true,
            disableTutorial = true,
            playCinematicAnimation = true,
            cinematicAnimation = CommonMoves.LandHard,
        };

    /// <summary>A fight that opens with a cutscene. The level names the hero it is made for.</summary>
    public static TimelineCinematicFightMissionConfig Cutscene(SceneObjectAssetId cutscene, bool isBoss = false) =>
        new()
        {
            isBoss = isBoss,
            CutscenePhase = new(cutscene),
            CarMovementBlockAreaRadius = TrafficKeepsAway,
            showMissionIndicator = true,
            showHideScreen = true,
        };

    public static WebIntroTutorialMissionConfig Lesson() =>
        SwingLesson.Teaching(
            new WebIntroTutorialMissionConfig
            {
                showMissionNarrativeOnStart = true,
                lessonHeroes = SwingLesson.Swingers,
            }
        );

    /// <summary>Opens out of a fade with the lesson's swing, which sets the hero on the way.</summary>
    public static CinematicReachPointMissionConfig SwingTo(MissionPlace goal) =>
        SwingLesson.Teaching(
            new CinematicReachPointMissionConfig
            {
                showHideScreen = true,
                showMissionIndicator = true,
                reachPointConfig = new()
                {
                    targetPoint = goal.Point,
                    detectDistance = MissionProps.ReachRadius,
                    spawnPointIndicators = [MissionProps.Beacon],
                },
            }
        );

    public static ReachPointMissionConfig Reach() =>
        new()
        {
            detectDistance = MissionProps.ReachRadius,
            spawnPointIndicators = [MissionProps.Beacon],
            showMissionIndicator = true,
            showMissionNarrativeOnStart = true,
        };

    /// <param name="pickUp">Must be the level's place too: its marker is hidden by that name.</param>
    public static DeliveryMissionConfig Delivery(float seconds, MissionPlace pickUp, params MissionPlace[] stops) =>
        new()
        {
            startPoint = pickUp.Point,
            spawnPointIndicators = [MissionProps.Beacon, MissionProps.WaitingParcel],
            deliveryEquipment = [MissionProps.CarriedParcel],
            pathPoints =
            [
                .. stops.Select(stop => new DeliveryPointConfig
                {
                    point = stop.Point,
                    indicators = [MissionProps.Beacon],
                }),
            ],
            detectDistance = MissionProps.ReachRadius,
            hasDeliveryTime = true,
            deliveryTime = seconds,
            successDeliveryRewards = [new Cash(60)],
            showMissionIndicator = true,
            showMissionNarrativeOnStart = true,
        };
}
