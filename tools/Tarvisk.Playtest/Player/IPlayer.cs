using System.CommandLine;

namespace Tarvisk.Playtest;

/// <summary>Someone at the keys.</summary>
public interface IPlayer
{
    /// <summary>Sets the input for the next frame.</summary>
    void Decide();
}

public static class Players
{
    public const string Skilled = "skilled";
    public const string Novice = "novice";

    public static Option<string> Option()
    {
        var option = new Option<string>("--player")
        {
            Description = "Who plays: the skilled bot, which reads the world, or a novice who knows only the screen.",
            HelpName = "WHO",
            DefaultValueFactory = _ => Skilled,
        };
        option.AcceptOnlyFromAmong(Skilled, Novice);
        return option;
    }

    /// <param name="skillsUsed">The skills seen to take effect so far, which the skilled player tries before it buys more.</param>
    public static IPlayer Make(string who, GameSession game, int seed, IReadOnlySet<string>? skillsUsed = null) =>
        who == Novice ? new Novice(new Picture(game), game.Input, seed) : new Autopilot(game, seed, skillsUsed);

    /// <summary>False if the condition still doesn't hold after that many seconds of play.</summary>
    public static bool PlayUntil(this IPlayer player, GameSession game, Func<bool> condition, float seconds)
    {
        for (var end = Time.Real + seconds; !condition(); game.Host.Step())
        {
            if (Time.Real > end)
                return false;
            player.Decide();
        }
        return true;
    }
}
