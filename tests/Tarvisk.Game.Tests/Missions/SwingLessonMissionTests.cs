using Tarvisk.Content;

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
        Assert.Same(lesson, info.GetPhases().OfType<WebIntroTutorialPhaseConfig>().Single().webIntro);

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
        Assert.NotSame(fight.enabledSkills, copy.enabledSkills);
        Assert.False(copy.showMissionNarrativeOnStart || copy.showMissionIndicator);
        Assert.Equal(MissionType.Tutorial, copy.Type);
    }
}
