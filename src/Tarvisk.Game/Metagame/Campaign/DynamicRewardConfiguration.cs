using R3;
using Tarvisk.Core;

namespace Tarvisk.Metagame;

/// <summary>The curve by which level rewards grow.</summary>
public sealed class DynamicRewardConfig
{
    int baseRevenue;
    float baseRevenueMultiplier;
    int caseBaseRevenue;
    int bossCaseBaseRevenue;
    int[] baseCaseDropChance = [];
    int[] bossCaseDropChance = [];

    /// <summary>The cash for level 1.</summary>
    public int BaseRevenue
    {
        get => baseRevenue;
        set => baseRevenue = value;
    }

    /// <summary>The share of that cash added each time the level doubles.</summary>
    public float BaseRevenueMultiplier
    {
        get => baseRevenueMultiplier;
        set => baseRevenueMultiplier = value;
    }

    /// <summary>Added to the level's cash to size the smallest case.</summary>
    public int CaseBaseRevenue
    {
        get => caseBaseRevenue;
        set => caseBaseRevenue = value;
    }

    public int BossCaseBaseRevenue
    {
        get => bossCaseBaseRevenue;
        set => bossCaseBaseRevenue = value;
    }

    /// <summary>Weights of the single, double and triple case; all above 0.</summary>
    public required int[] BaseCaseDropChance
    {
        get => baseCaseDropChance;
        set => baseCaseDropChance = value;
    }

    /// <summary>Weights of the single and the triple case; both above 0.</summary>
    public required int[] BossCaseDropChance
    {
        get => bossCaseDropChance;
        set => bossCaseDropChance = value;
    }
}

public interface IDynamicRewardConfiguration
{
    ContentItem GetRegularReward(int level);

    /// <summary>Every case's cash, in a weighted random order.</summary>
    IReadOnlyList<ContentItem> GetCasesReward(int campaignLevel, bool isBossLevel, IRandomService randomService);
}

public sealed class DynamicRewardConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        IDynamicRewardConfiguration
{
    DynamicRewardConfig Curve => GameConfig.DynamicReward;

    public ContentItem GetRegularReward(int level) => ContentItem.OfCash(GetBaseCashReward(level));

    public IReadOnlyList<ContentItem> GetCasesReward(int campaignLevel, bool isBossLevel, IRandomService randomService)
    {
        var small = GetSmallCaseReward(campaignLevel, isBossLevel);
        var weights = isBossLevel ? Curve.BossCaseDropChance : Curve.BaseCaseDropChance;
        int[] sizes = isBossLevel ? [1, 3] : [1, 2, 3];
        var left = sizes.Index().ToList();
        List<ContentItem> cases = [];
        while (left.Count > 0)
        {
            var drawn = left.SelectWeightedRandom(size => weights[size.Index], randomService);
            left.Remove(drawn);
            cases.Add(ContentItem.OfCash(small * drawn.Item, isBossLevel ? Rarity.Rare : Rarity.Common));
        }
        return cases;
    }

    // In decimals, so that an authored 0.7 is exactly 0.7 and halves fall the same way everywhere.
    int GetBaseCashReward(int level)
    {
        var doublings = (decimal)(Math.Log(level) / Math.Log(2));
        return RoundTo(10, Curve.BaseRevenue * (1 + doublings * (decimal)Curve.BaseRevenueMultiplier));
    }

    int GetSmallCaseReward(int level, bool isBossLevel) =>
        RoundTo(100, GetBaseCashReward(level) + (isBossLevel ? Curve.BossCaseBaseRevenue : Curve.CaseBaseRevenue));

    static int RoundTo(int step, decimal value) =>
        (int)(Math.Round(value / step, MidpointRounding.AwayFromZero) * step);
}
