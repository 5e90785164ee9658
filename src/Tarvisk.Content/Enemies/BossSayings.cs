using R3;
using Tarvisk.Features;
using Tarvisk.Skills;

namespace Tarvisk.Content;

/// <summary>
/// What the second chapter's bosses say over the radio as they fight: a taunt a while in, and a line as each harder
/// stage begins. Each line is the phrase <i>Name</i>.<i>Moment</i>, spoken under the boss's own name.
/// </summary>
public static class BossSayings
{
    /// <summary>Long enough for the longer cutscenes and the radio's briefing to be over.</summary>
    public const float LateTaunt = 16;

    static readonly string[] Moments = ["Taunt", "Stage2", "Stage3"];

    public static IEnumerable<MessageData> Messages =>
        from boss in Enemies.Bosses
        from moment in Moments
        select new MessageData
        {
            id = boss.Line(moment),
            author = Phrases.Get($"Unit.{boss.Id}"),
            message = Phrases.Get(boss.Line(moment)),
            audioMessage = Sfx.Radio,
        };

    /// <summary>The boss says the line over the radio once the stage has begun, or that many seconds after.</summary>
    public static UnitStage Saying(this UnitStage stage, string line, float delay = 0)
    {
        stage.passiveSkills =
        [
            .. stage.passiveSkills,
            new SayLineModel
            {
                key = line,
                line = new(line),
                delay = delay,
            },
        ];
        return stage;
    }
}
