using System.Globalization;
using System.Text.RegularExpressions;
using Tarvisk.Metagame;

namespace Tarvisk.Playtest;

/// <summary>
/// What a game has kept of the player's progress, as one line that the game prints and <see cref="EndureCommand"/>
/// reads back: "granted level 4 cash 560 heroes 1 skills 2: 120 cash". A line cut short by a kill doesn't parse.
/// </summary>
public sealed partial record ProgressLine(string Kind, int Level, int Cash, int Heroes, int Skills)
{
    public const string Started = "started";
    public const string Completed = "completed";
    public const string Granted = "granted";
    public const string Spent = "spent";

    public static ProgressLine Of(string kind, GameState state)
    {
        var owned = state.CharacterSet.Characters.FindAll(hero => hero.Level.Value > 0);
        return new(
            kind,
            state.CampaignProgress.CurrentLevel,
            state.Inventory.Cash.Amount,
            owned.Count,
            owned.Sum(hero => hero.Skills.Count)
        );
    }

    public static ProgressLine? Parse(string line)
    {
        if (Pattern().Match(line) is not { Success: true } match)
            return null;
        int Number(int group) => int.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);
        return new(match.Groups[1].Value, Number(2), Number(3), Number(4), Number(5));
    }

    /// <summary>Whether anything that this line holds is less than in <paramref name="before"/>.</summary>
    public bool LacksRewardsOf(ProgressLine before) =>
        Cash < before.Cash || Heroes < before.Heroes || Skills < before.Skills;

    public bool SameProgress(ProgressLine other) =>
        (Level, Cash, Heroes, Skills) == (other.Level, other.Cash, other.Heroes, other.Skills);

    public string Format(string what) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Kind} level {Level} cash {Cash} heroes {Heroes} skills {Skills}: {what}"
        );

    [GeneratedRegex(@"^(\w+) level (\d+) cash (\d+) heroes (\d+) skills (\d+): ")]
    private static partial Regex Pattern();
}
