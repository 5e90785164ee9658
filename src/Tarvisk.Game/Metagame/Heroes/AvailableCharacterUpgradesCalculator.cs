/*
 * Recounts the skill badges when the cash changes or a skill is obtained, one badge for each hero
 * and one for the sum. Initialize sets up both subscriptions and Dispose ends them.
 */
using Tarvisk.Flow;

namespace Tarvisk.Metagame;

/// <summary>Keeps the badges that say how many skills the player could buy right now.</summary>
public sealed class AvailableCharacterUpgradesCalculator(
    IInventoryService inventory,
    ICharactersProvider characters,
    ISkillService skills,
    IVisualNotificationsService badges,
    ISignalObservable signals
) : INeedInitialize, IDisposable
{
    IDisposable? cashWatch;

    public void Initialize()
    {
        cashWatch = inventory.GetCash().Subscribe(_ => Recalculate());
        signals.Subscribe<SkillObtainedSignal>(Recalculate);
    }

    public void Dispose()
    {
        cashWatch?.Dispose();
        // Takes the same method as the Subscribe call; a lambda written here would not match it.
        signals.Unsubscribe<SkillObtainedSignal>(Recalculate);
    }

    void Recalculate()
    {
        var total = 0;
        foreach (var hero in characters.AllCharacters)
        {
            var affordable = skills.GetUnlockedSkills(hero.Id).Count(skill => skills.CanObtain(hero.Id, skill.Id));
            // Set at zero too, which clears an old count. Heroes with 2, 0 and 1 give a total of
            // 3.
            badges.SetAmount(VisualNotificationsList.SkillsOf(hero.Id), affordable);
            total += affordable;
        }
        badges.SetAmount(VisualNotificationsList.AvailableCharacterSkillsUpgrades, total);
    }
}
