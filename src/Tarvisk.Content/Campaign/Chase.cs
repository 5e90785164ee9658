using R3;
using Tarvisk.City;
using Tarvisk.Features;
using Tarvisk.Missions;
using static Tarvisk.Content.CityGrid;

namespace Tarvisk.Content;

/// <summary>
/// A car chase as this campaign plays it: the fugitive circles a loop of streets in their kerb lanes, turning right
/// at every corner, with two police cars behind it, until the hero zips onto its roof and hauls it to a stop.
/// </summary>
public static class Chase
{
    public const string ZipHint = "Chase.Zip";

    /// <summary>Shown, to a hero with rockets, while they would fly at the car.</summary>
    public const string RocketHint = "Chase.Rockets";

    public static readonly MessageId Losing = new("Chase.Losing");
    public static readonly MessageId Lost = new("Chase.Lost");

    /// <summary>Said when the haul falls short and the car throws the hero off.</summary>
    public static readonly MessageId BrokeFree = new("Chase.BrokeFree");

    /// <summary>Said when a hero who can neither zip nor fire rockets hands the chase over.</summary>
    public static readonly MessageId WeblordTakesOver = new("Chase.TakenBy.Weblord");
    public static readonly MessageId ArmorjetTakesOver = new("Chase.TakenBy.Armorjet");

    /// <summary>Round about a crossing's distance of slack: farther from the hero than this, the car is getting away.</summary>
    const float GetawayDistance = 230;
    const float GetawaySeconds = 15;

    public static IEnumerable<MessageId> Messages => [Losing, Lost, BrokeFree, WeblordTakesOver, ArmorjetTakesOver];

    public static ChaseCarMissionConfig Around((int Column, int Row) from, (int Column, int Row) to) =>
        new()
        {
            path = Loop(from, to),
            enemyCar = Cars.Fugitive,
            policeCars = [Cars.Police, Cars.Police],
            zipSkillTutorialTag = ZipHint,
            rocketSkillTutorialTag = RocketHint,
            stopCarCinematicConfig = Stop,
            getawayDistance = GetawayDistance,
            getawaySeconds = GetawaySeconds,
            getawayWarning = Losing,
            getawayMessage = Lost,
            showMissionIndicator = true,
            showMissionNarrativeOnStart = true,
            chaseHeroes = [new(Roster.Weblord, WeblordTakesOver), new(Roster.Armorjet, ArmorjetTakesOver)],
        };

    static StopCarCinematicPhaseConfig Stop =>
        new()
        {
            sitOnCarDuration = 0.3f,
            jumpFromCarAnimation = HeroMoves.StopCarJumpOff,
            stopCarIdleAnimation = HeroMoves.StopCarHaul,
            stopCarSuccessAnimation = HeroMoves.StopCarStopped,
            stopCarFailAnimation = HeroMoves.StopCarThrown,
            webSpawnLeftEvent = ChaseClips.LeftLineEvent,
            webSpawnRightEvent = ChaseClips.RightLineEvent,
            failedMessage = BrokeFree,
            stopCarQTE = new QuickTimeEventConfiguration
            {
                steps =
                [
                    new QteButtonStepConfiguration
                    {
                        icon = SkillIcons.Zip,
                        screenSpacePosition = new(330, -60),
                        maxDuration = 7,
                        decaySpeed = 0.3f,
                        oneTapFillAmount = 0.1f,
                        hideDelay = 0.3f,
                        hideDuration = 0.3f,
                    },
                ],
            },
        };

    /// <summary>
    /// The kerb lane of every street round the blocks from one crossing to the other, driven north, east, south and
    /// west, so that every corner is a right turn from the lane that takes it. Nothing else is open.
    /// </summary>
    public static RoadSystemMask Loop((int Column, int Row) from, (int Column, int Row) to)
    {
        List<(int Column, int Row)> corners = [];
        for (var row = from.Row; row < to.Row; row++)
            corners.Add((from.Column, row));
        for (var column = from.Column; column < to.Column; column++)
            corners.Add((column, to.Row));
        for (var row = to.Row; row > from.Row; row--)
            corners.Add((to.Column, row));
        for (var column = to.Column; column > from.Column; column--)
            corners.Add((column, from.Row));

        var plan = CityRoads.Plan;
        var roads = corners
            .Select(
                (start, i) =>
                    plan.Roads.Single(road => road.From == start && road.To == corners[(i + 1) % corners.Count])
            )
            .ToList();
        const int kerb = CityRoads.LanesEachWay - 1;
        var mask = new RoadSystemMask
        {
            roadsMask = plan.Roads.ConvertAll(road => new RoadMask
            {
                laneAvailabilityMask =
                [
                    .. Enumerable.Range(0, CityRoads.LanesEachWay).Select(lane => lane == kerb && roads.Contains(road)),
                ],
            }),
            connectorMask = plan.Connectors.ConvertAll(connector => new RoadConnectorMask
            {
                roadLanesConnectionMasks = connector.Outputs.ConvertAll(_ => new RoadLanesConnectionMask
                {
                    laneConnectionMasks = [.. new bool[CityRoads.LanesEachWay * CityRoads.LanesEachWay]],
                }),
            }),
        };
        for (var i = 0; i < roads.Count; i++)
        {
            var (road, next) = (roads[i], roads[(i + 1) % roads.Count]);
            var connector = plan.Connectors.FindIndex(connector => connector.Input == road);
            var output = plan.Connectors[connector].Outputs.IndexOf(next);
            mask.connectorMask[connector].roadLanesConnectionMasks[output].laneConnectionMasks[
                kerb * CityRoads.LanesEachWay + kerb
            ] = true;
        }
        return mask;
    }

    /// <summary>
    /// Under the windows, like the swing lesson's: shown while the hero's zip would land on the car, or, for a hero
    /// with rockets, while they would fly at it. No hero has both, so the two share a place.
    /// </summary>
    public static void AddHints(SceneObject root)
    {
        var canvas = root.AddChild("Chase").With(new Canvas { Order = -1 });
        AddHint(canvas, ZipHint, Families.WebZip);
        AddHint(canvas, RocketHint, Families.Special);
    }

    static void AddHint(SceneObject canvas, string name, string action)
    {
        var hint = canvas
            .AddRow(18)
            .Named(name)
            .Padded(40, 22, Theme.Panel)
            .At(Align.Bottom, 0, 190)
            .Playing(Motions.Pulse)
            .Hidden();
        hint.Add(new SkillTutorialTargetObjectView { tutorialTargetObjectTag = name });
        hint.AddPhrase(name + ".Verb", 52, Theme.Amber);
        hint.AddKeyCap().Action = action;
        hint.AddPhrase(name + ".Why", 52);
    }
}
