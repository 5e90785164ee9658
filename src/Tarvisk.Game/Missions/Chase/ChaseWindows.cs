using Tarvisk.City;
using Tarvisk.Features;
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Missions;

/// <summary>The windows that a chase takes off the screen while the hero rides the car, and puts back.</summary>
static class ChaseWindows
{
    public static void SetActiveUI(IWindowProvider windows, bool visible)
    {
        Switch(windows.GetScreen<BattleScreenViewModel>());
        Switch(windows.GetPopup<InputPopupViewModel>(true));
        Switch(windows.GetPopup<LootBoxPopupViewModel>(true));
        Switch(windows.GetPopup<IndicatorsPopupViewModel>(true));

        void Switch(IWindowViewModelBase window) => (visible ? window.MakeVisible : window.MakeInvisible).Execute();
    }

    public static void SetActiveHighlights(ITutorialTargetObjectRegistry hints, string tag, bool on)
    {
        var highlights = hints.FindTargetObjects(tag);
        for (var i = 0; i < highlights.Count; i++)
            highlights[i].SetActive(on);
    }

    /// <summary>
    /// Whether the hero has a skill of this kind. A hint at a skill that the hero lacks would send a player to a key
    /// that does nothing, so a chase shows each hint only to the heroes who can follow it.
    /// </summary>
    public static bool HeroHas<TSkill>(IPlayerProvider players)
        where TSkill : IActiveSkill
    {
        if (players.Player is not { } hero || !hero.Exists())
            return false;
        foreach (var skill in hero.CombatManager.ActiveSkills.AllSkills)
            if (skill is TSkill)
                return true;
        return false;
    }

    /// <summary>
    /// Whether a press of the key would start the hero's skill of this kind now: a hint shown while he is knocked
    /// about, or while the skill cools down, names a key that does nothing.
    /// </summary>
    public static bool WouldStart<TSkill>(IPlayerProvider players)
        where TSkill : IActiveSkill
    {
        if (players.Player is not { } hero || !hero.Exists() || hero.CombatManager.SkillTaskManager is not { } tasks)
            return false;
        foreach (var skill in hero.CombatManager.ActiveSkills.AllSkills)
            if (skill is TSkill)
                return tasks.WouldStart(skill);
        return false;
    }

    /// <summary>The first marker for this id, or none; it looks without allocating, as it is asked every frame.</summary>
    public static IndicatorViewModel? FindIndicator(IndicatorsPopupViewModel? popup, string id)
    {
        if (popup is null)
            return null;
        var indicators = popup.Indicators;
        for (var i = 0; i < indicators.Count; i++)
            if (string.Equals(indicators[i].Id.Value, id, StringComparison.Ordinal))
                return indicators[i];
        return null;
    }

    /// <summary>Whether the hero would zip to this car's handle now. Null when there is no zip point to judge.</summary>
    public static bool? IsZipTarget(IWebPositionProvider web, ICar car)
    {
        if (!web.HasZipPoint || web.IsEnemyZipPoint || car.Handle.OrNull() is not { } handle)
            return null;
        return web.CurrentZipPoint.Transform is { IsDestroyed: false } target && target == handle.Transform;
    }
}
