using R3;
using Tarvisk.Features;
using Tarvisk.Missions;

namespace Tarvisk.Content;

/// <summary>The opening in which the hero leaps and swings twice, and time waits for the player's finger. It needs 115 m of street ahead, a crossing at most in the middle.</summary>
public static class SwingLesson
{
    public const string HoldHint = "SwingLesson.Hold";
    public const string ReleaseHint = "SwingLesson.Release";

    /// <summary>
    /// Those who swing, in their order for the lesson, Weblord first: the squad's brawler and flier would be shown a
    /// swing they lack. Nothing is said of the change, as the lesson is over before its briefing, which would talk over
    /// it.
    /// </summary>
    public static List<AbleHero> Swingers =>
        [
            .. Heroes
                .All.Where(hero => hero.SwingsInLesson is not null)
                .OrderBy(hero => hero.SwingsInLesson)
                .Select(hero => new AbleHero(hero.Id, null)),
        ];

    public static T Teaching<T>(T mission)
        where T : StagedMissionConfig
    {
        mission.tutorialAnimation = HeroMoves.SwingLesson;
        mission.startHoldTutorialEvent = LessonClips.HoldEvent;
        mission.startReleaseTutorialEvent = LessonClips.ReleaseEvent;
        mission.timeFreezeDuration = 0.3f;
        mission.timeUnfreezeDuration = 0.15f;
        mission.buttonAction = Families.WebSwing;
        mission.holdPanelName = HoldHint;
        mission.releasePanelName = ReleaseHint;
        mission.disableSkillButtons = true;
        mission.enabledSkills = [Families.WebSwing];
        mission.jumpSkill = WebTravel.Jumping("LessonRelease", "LessonRelease", upward: 14, onward: 18);
        return mission;
    }

    public static void AddLines(SceneObject start)
    {
        for (var cast = 0; cast < LessonClips.Pivots.Length; cast++)
            start
                .AddChild($"Line {cast + 1}", LessonClips.Pivots[cast] + Vector3.Right * (CityGrid.StreetWidth / 2))
                .Add(new StagedWebLine { ShootSound = Sfx.WebShot, Cast = cast });
    }

    public static void AddHints(SceneObject root)
    {
        // Under the windows: the hint waits for the finger even while the pause or skills screen is open over it.
        var canvas = root.AddChild("Swing lesson").With(new Canvas { Order = -1 });
        AddHint(canvas, HoldHint);
        AddHint(canvas, ReleaseHint);
    }

    static void AddHint(SceneObject canvas, string key)
    {
        var hint = canvas
            .AddRow(18)
            .Named(key)
            .Padded(40, 22, Theme.Panel)
            .At(Align.Bottom, 0, 190)
            .Playing(Motions.Pulse)
            .Hidden();
        hint.Add(new SkillTutorialTargetObjectView { tutorialTargetObjectTag = key });
        hint.AddPhrase(key + ".Verb", 52, Theme.Amber);
        hint.AddKeyCap(Key.Shift);
        hint.AddPhrase(key + ".Why", 52);
    }
}
