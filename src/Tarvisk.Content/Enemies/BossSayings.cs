namespace Tarvisk.Content;

/// <summary>
/// What the second chapter's bosses say over the radio as they fight: a taunt a while in, and a line as each harder
/// stage begins. Each line is the phrase Boss.<i>Name</i>.<i>Moment</i>, spoken under the boss's own name.
/// </summary>
public static class BossSayings
{
    /// <summary>Long enough for the cutscene and the radio's briefing to be over.</summary>
    const float TauntAfter = 16;

    public const string Torvane = "Torvane";
    public const string Keldrin = "Keldrin";

    static readonly string[] Bosses = [Torvane, Keldrin];
    static readonly string[] Moments = ["Taunt", "Angry", "Desperate"];

    public static IEnumerable<MessageData> Messages =>
        from boss in Bosses
        from moment in Moments
        select new MessageData
        {
            id = Id(boss, moment),
            author = Phrases.Get($"Unit.Boss{boss}"),
            message = Phrases.Get(Id(boss, moment)),
            audioMessage = Sfx.Radio,
        };

    public static PassiveSkillModel Taunt(string boss) => Line(boss, "Taunt", TauntAfter);

    public static PassiveSkillModel Angry(string boss) => Line(boss, "Angry", 0);

    public static PassiveSkillModel Desperate(string boss) => Line(boss, "Desperate", 0);

    /// <summary>The stage begins with the line said.</summary>
    public static UnitStage Saying(this UnitStage stage, PassiveSkillModel line)
    {
        stage.passiveSkills.Add(line);
        return stage;
    }

    static string Id(string boss, string moment) => $"Boss.{boss}.{moment}";

    static SayLineModel Line(string boss, string moment, float after) =>
        new()
        {
            key = Id(boss, moment),
            line = new(Id(boss, moment)),
            delay = after,
        };
}
