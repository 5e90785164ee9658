/*
 * Checks how the swing lesson gets its settings and who takes it. The first test reads the phases
 * that two kinds of mission info build from their configs, without running a game. The second
 * plays a saved campaign level headless, with a squad leader who cannot swing, until the autopilot
 * has won it.
 */
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Missions;

namespace Tarvisk.Tests.Missions;

public sealed class SwingLessonMissionTests
{
    static readonly MissionSetting Setting = new(new("City"), new("Square"), [], MetaGameType.Skills);

    [Fact]
    public void The_lesson_mission_hands_its_own_settings_to_the_lesson_and_the_fights_hand_a_copy_of_theirs()
    {
        var lesson = Objective.Lesson();
        var info = new WebIntroTutorialMissionInfo(Setting, lesson);
        Assert.Same(lesson, info.WebIntroConfig);
        // The very same object has to reach the phase, not an equal one.
        Assert.Same(lesson, info.GetPhases().OfType<WebIntroTutorialPhaseConfig>().Single().webIntro);

        // The narrative and indicator flags are switched on here so that finding them off in the
        // copy shows they were not carried over.
        var fight = SwingLesson.Teaching(
            new CinematicFightMissionConfig
            {
                showMissionNarrativeOnStart = true,
                showMissionIndicator = true,
                resetTrafficLights = true,
                isBoss = true,
            }
        );
        var copy = new CinematicFightMissionInfo(Setting, fight)
            .GetPhases()
            .OfType<WebIntroTutorialPhaseConfig>()
            .Single()
            .webIntro;

        // The lesson's settings come over; what belongs to the fight stays as a new lesson has it.
        Assert.Equal(
            (
                fight.tutorialAnimation,
                fight.startHoldTutorialEvent,
                fight.buttonAction,
                fight.releasePanelName,
                fight.disableSkillButtons,
                fight.jumpSkill,
                fight.timeFreezeDuration,
                true
            ),
            (
                copy.tutorialAnimation,
                copy.startHoldTutorialEvent,
                copy.buttonAction,
                copy.releasePanelName,
                copy.disableSkillButtons,
                copy.jumpSkill,
                copy.timeFreezeDuration,
                copy.resetTrafficLights
            )
        );
        Assert.Equal(fight.enabledSkills, copy.enabledSkills);
        // Equal in content but a list of its own, so a change to the lesson's skills cannot reach
        // the fight's config.
        Assert.NotSame(fight.enabledSkills, copy.enabledSkills);
        Assert.False(copy.showMissionNarrativeOnStart || copy.showMissionIndicator);
        Assert.Equal(MissionType.Tutorial, copy.Type);
    }

    [Fact]
    public void A_squad_led_by_a_hero_who_cannot_swing_hands_the_lesson_to_one_who_can()
    {
        const int uptown = 13;
        // Puts Brutor at the head of the squad in the save itself, before the session loads it.
        var save = GameSession.SaveAt(uptown, setup => GameSession.Lead(setup, Roster.Brutor));
        using var game = new GameSession(new HeadlessHost(1, 1f / 60, save));
        Assert.IsType<WebIntroTutorialMissionInfo>(game.Get<ICurrentMissionService>().Current);
        // The takeover shows in two places, first in the squad's selection and then in the hero
        // who stands in the scene, so each is waited for in turn.
        game.Expect(
            () => game.Get<IHeroesSquadService>().SelectedMember.CharacterId == Roster.Weblord,
            "Weblord to take over"
        );

        game.Expect(() => game.Hero.Stats.Preset.Id == (UnitId)Roster.Weblord, "Weblord in play");

        // The campaign moving past level 13 is the sign of a win, and it has to come within 60 s.
        Assert.True(
            new Autopilot(game).PlayUntil(() => game.CampaignLevel > uptown, seconds: 60),
            "The lesson was not won"
        );
        Assert.Empty(game.Errors);
    }
}
