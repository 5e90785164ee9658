/*
 * Manages the squad of heroes: who belongs to it, who may join, who is played, and each member's
 * health and attack power. Initialize makes sure that a selected member exists, trims owned heroes
 * to the limit and starts following removals from the character factory. SelectedMember relies on
 * this, since First throws when no member is selected. Refused additions and selections come back
 * as response values, and health is a share in which 1 is full.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Flow;

namespace Tarvisk.Metagame;

public enum SelectSquadHeroResponse
{
    Success,
    MemberNotExist,
    Dead,
    SquadDead,
}

public enum UpdateSquadResponse
{
    Success,
    CharacterLocked,
    SquadFull,
    SquadCantBeEmpty,
    AlreadyAdded,
}

/// <summary>The heroes taken into a mission. A lent hero takes up no place, and leaves when he is taken back.</summary>
public interface IHeroesSquadService
{
    event Action<CharacterId>? CharacterSelected;
    bool IsInitialized { get; }
    string[] AvailableToInterruptFamilies { get; }
    IReadOnlyReactiveCollection<IHeroSquadMember> Members { get; }
    IHeroSquadMember SelectedMember { get; }
    CharacterId? PreviousCharacterId { get; }
    UpdateSquadResponse TryAddCharacter(CharacterId characterId);
    UpdateSquadResponse TryRemoveCharacter(CharacterId characterId);
    SelectSquadHeroResponse TrySelect(CharacterId characterId);
    SelectSquadHeroResponse TrySelectFirstAlive();
    void Revive(CharacterId characterId);
    void ReviveSquad();
    void ReceiveAttackPower(float amount);
    void SetSelectedMemberHealth(float value);
    void SpendAttackPower(float amount);
}

public sealed class HeroSquadService(
    IGameStateStorage storage,
    IHeroSquadConfiguration configuration,
    ICharacterService characterService,
    ICharacterProvider characterProvider,
    ICharacterFactory characterFactory,
    IAttackPowerConfiguration attackPower
) : IHeroesSquadService, INeedInitialize
{
    IHeroSquad? squad;

    public event Action<CharacterId>? CharacterSelected;

    public bool IsInitialized { get; private set; }
    public string[] AvailableToInterruptFamilies => configuration.AvailableToInterruptFamilies;
    public IReadOnlyReactiveCollection<IHeroSquadMember> Members => Squad.Members;
    public IHeroSquadMember SelectedMember => Members.First(member => member.IsSelected);
    public CharacterId? PreviousCharacterId { get; private set; }

    // Made on first use, since services that are initialised earlier already look at the members.
    IHeroSquad Squad => squad ??= new HeroSquad(storage.Get().HeroesSquad, characterProvider.GetSet());
    /// <summary>
    /// Evaluated again on each use, so counts follow additions, removals and changes in who is
    /// lent.
    /// </summary>
    IEnumerable<IHeroSquadMember> OwnedMembers => Members.Where(member => !IsLent(member.CharacterId));

    public void Initialize()
    {
        // Comes before the trimming, which spares the selected member and so needs one to be
        // there.
        if (!Members.Any(member => member.IsSelected))
            Squad.AddMember(characterService.GetSelected().Id);
        // With a limit of 3 and 5 owned members the excess is 2, and the first two unselected ones
        // leave. A limit below 1 counts as 1, and a negative excess makes Take yield nothing.
        // ToList copies the picks, because removing members changes the collection being walked.
        var excess = OwnedMembers.Count() - Math.Max(1, configuration.MembersAmountLimit);
        foreach (var member in OwnedMembers.Where(member => !member.IsSelected).Take(excess).ToList())
            Squad.RemoveMember(member.CharacterId);
        characterFactory.Removed += Squad.RemoveMember;
        IsInitialized = true;
    }

    public UpdateSquadResponse TryAddCharacter(CharacterId characterId)
    {
        if (Squad.FindMember(characterId) is not null)
            return UpdateSquadResponse.AlreadyAdded;
        if (!characterService.CanSelect(characterId))
            return UpdateSquadResponse.CharacterLocked;
        // With a limit of 3 and three owned members, a fourth owned hero gets SquadFull, while a
        // lent one still joins.
        if (!IsLent(characterId) && OwnedMembers.Count() >= configuration.MembersAmountLimit)
            return UpdateSquadResponse.SquadFull;
        Squad.AddMember(characterId);
        storage.Save();
        return UpdateSquadResponse.Success;
    }

    public UpdateSquadResponse TryRemoveCharacter(CharacterId characterId)
    {
        // Lent heroes count here, so one owned and one lent member are enough for a removal to go
        // ahead.
        if (Members.Count < 2)
            return UpdateSquadResponse.SquadCantBeEmpty;
        Squad.RemoveMember(characterId);
        storage.Save();
        return UpdateSquadResponse.Success;
    }

    public SelectSquadHeroResponse TrySelect(CharacterId characterId)
    {
        if (Squad.FindMember(characterId) is not { } member)
            return SelectSquadHeroResponse.MemberNotExist;
        // Checked before the selected case, so a played hero with no health left gives Dead and
        // not Success.
        if (!IsAlive(member))
            return SelectSquadHeroResponse.Dead;
        if (member.IsSelected)
            return SelectSquadHeroResponse.Success;
        // Read before Select, because afterwards SelectedMember may already be the new hero.
        PreviousCharacterId = SelectedMember.CharacterId;
        characterService.Select(characterId);
        CharacterSelected?.Invoke(characterId);
        return SelectSquadHeroResponse.Success;
    }

    /// <summary>
    /// Takes the first living member in squad order. If he is already selected, the answer is
    /// Success and no event is raised.
    /// </summary>
    public SelectSquadHeroResponse TrySelectFirstAlive() =>
        Members.FirstOrDefault(IsAlive) is { } member
            ? TrySelect(member.CharacterId)
            : SelectSquadHeroResponse.SquadDead;

    /// <summary>
    /// An id outside the squad is ignored.
    /// </summary>
    public void Revive(CharacterId characterId) => Squad.FindMember(characterId)?.Health.Value = 1;

    public void ReviveSquad()
    {
        foreach (var member in Members)
            member.Health.Value = 1;
    }

    public void ReceiveAttackPower(float amount)
    {
        foreach (var member in Members.Where(IsAlive))
        {
            // With an amount of 10 and a scale of 0.5, the played hero gains 10 and each other
            // living member 5. The sum is capped at the cost of an ultimate, and the dead gain
            // nothing.
            var share = member.IsSelected ? amount : amount * configuration.AttackPowerScale;
            member.AttackPower.Value = Math.Min(member.AttackPower.Value + share, attackPower.AttackPowerForUltimate);
        }
    }

    public void SetSelectedMemberHealth(float value) => SelectedMember.Health.Value = value;

    /// <summary>
    /// Stops at zero: spending 50 from 30 leaves 0.
    /// </summary>
    public void SpendAttackPower(float amount) =>
        SelectedMember.AttackPower.Value = Math.Max(SelectedMember.AttackPower.Value - amount, 0);

    static bool IsAlive(IHeroSquadMember member) => member.Health.Value > 0;

    bool IsLent(CharacterId characterId) => storage.Get().CharacterSet.IsLent(characterId);
}
