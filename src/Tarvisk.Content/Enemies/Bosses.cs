namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>The first stage's line waits for the cutscene and the dispatcher's radio to be over.</summary>
    const float TauntDelay = 10;

    const float SeriesRest = 1.8f;

    /// <summary>The lines that the bosses say as their stages begin, each a phrase of its own.</summary>
    public static IEnumerable<MessageId> BossLines => [.. Lines("Varkun"), .. Lines("Selvane"), .. Lines("Grondak")];

    static IEnumerable<MessageId> Lines(string boss) =>
        [new($"{boss}.Taunt"), new($"{boss}.Stage2"), new($"{boss}.Stage3")];

    /// <summary>A boss who can't be thrown and who answers a hero who keeps hitting him with the given skill.</summary>
    static UnitPreset Boss(string id, Body body, MovementStats gait, ActiveSkillModel answer, float weight = 1.8f)
    {
        // Their attacks hit harder and reach further than the gang boss's, so they leave the hero longer between them.
        var temper = Tempers.Champion;
        temper.attackSeriesCooldown = SeriesRest;
        return Kind(
            id,
            body,
            temper,
            new()
            {
                passiveSkills = [new AddAttributesModel { attributes = [UnitAttributesUtility.Boss] }, ShortTemper],
                counterReactions = Counters.Answer(Counters.Retaliate, new ActiveSkillReactionData { Skill = answer }),
            },
            gait,
            weight
        );
    }

    extension(UnitStage stage)
    {
        /// <summary>The boss says the line over the radio once the stage has begun.</summary>
        UnitStage Saying(string line, float delay = 0)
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
}
