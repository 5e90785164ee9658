/*
 * Plays out events in a unit's life in the running game: death and revival, lost and recovered
 * weapons, worn items and pickups. Fights are staged with the inherited arena, whose Hit sends a
 * blow straight through the damage chains, so no skill or aim can spoil the outcome. Time moves
 * only when a test runs or steps the host, or waits through Game.Expect for a condition. Opponents
 * start passive, and the tests that need one to act switch its AI on once the scene is set.
 */
using Tarvisk.Combat;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Services;
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Tests.Units;

public sealed class UnitLifeTests : ArenaTest
{
    [Fact]
    public void The_hero_dies_is_revived_whole_and_is_safe_for_two_seconds()
    {
        var thug = Dummy();
        // A blink that went by the time since the start scrambled itself late in a game.
        Host.Run(30);
        var deaths = 0;
        Game.Get<IPlayerProvider>().Subscribe<UnitDeathSignal>(() => deaths++);

        // The second blow lands on a dead hero and must change nothing: one death signal, health
        // at 0.
        Arena.Hit(thug, Hero, Blow(float.MaxValue));
        Arena.Hit(thug, Hero, Blow(5));
        Assert.Equal(
            (1, 0, UnitUtils.TransparentUnitLayer),
            (deaths, Hero.Health.CurrentHp, Hero.Body.Transform.Owner.Layer)
        );

        Hero.DeathHandler.Revive();
        // It blinks while it is safe, but shows from the first frame on and is never gone for long.
        var body = Hero.Animator.SelectedSkin!;
        var (hiddenFor, longestHidden) = (0f, 0f);
        Host.Step();
        Assert.True(body.Enabled);
        // These frames end before the two seconds are up, so the next blow is ignored; 0.4 s later
        // the protection is over and the same blow hurts.
        for (var frame = 1; frame < 108; frame++)
        {
            Host.Step();
            // The count returns to 0 whenever the body shows, so the maximum is the longest single
            // gap. Its lower bound of 0.05 proves that the body blinks at all.
            hiddenFor = body.Enabled ? 0 : hiddenFor + Host.FrameTime;
            longestHidden = MathF.Max(longestHidden, hiddenFor);
        }
        Assert.InRange(longestHidden, 0.05f, 0.25f);
        Arena.Hit(thug, Hero, Blow(5));
        Assert.Equal((1, UnitUtils.PlayerLayer), (Hero.Health.Normalize, Hero.Body.Transform.Owner.Layer));
        Host.Run(0.4f);
        Arena.Hit(thug, Hero, Blow(5));
        Assert.True(Hero.Health.Normalize < 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Whoever_dies_is_heard_falling(bool isHero)
    {
        var thug = Dummy();
        var (victim, killer) = isHero ? (Hero, thug) : (thug, Hero);

        Arena.Hit(killer, victim, Blow(float.MaxValue));

        // Single also fails if no controller, or more than one, carries the victim's death sound.
        // One playing source is enough.
        var sound = SoundsManager
            .Instance!.GetAllInChildren<SoundController>()
            .Single(controller => controller.SoundKey == victim.DeathSound);
        Assert.Contains(sound.audioSources, source => source.IsPlaying);
    }

    [Fact]
    public void Dropping_one_of_two_weapons_leaves_the_unit_armed_and_it_fetches_the_other_back()
    {
        var swat = Dummy(Foe.Shield);
        var baton = swat.Weapons.DropCurrentWeapon(destroy: false, new(6, 2, 0), startTriggers: true)!;
        // The unit must still count as armed, and with a melee weapon, but the skills whose keys
        // start with "Chop" go with the baton.
        Assert.True(swat.State.Attributes.Has(EquippedWeapon) && swat.State.Attributes.Has(EquippedMeleeWeapon));
        Assert.DoesNotContain(swat.CombatManager.ActiveSkills.AllSkills, skill =>
            skill.Enabled && skill.Key.StartsWith("Chop")
        );

        var gunman = Dummy(Foe.Pistol, new(0, 0, 7));
        var pistol = gunman.Weapons.DropCurrentWeapon(destroy: false, new(6, 2, 0), startTriggers: true)!;
        // Both weapons get time to land before the gunman may think, so what follows is a pickup
        // from the ground.
        Host.Run(1.5f);
        Assert.True(baton.Exists() && pistol.Transform.Position.Y < 0.5f);
        Arena.MindOf(gunman).EnableAI = true;
        // Picking up uses the dropped object up, so its disappearance is part of the proof.
        Game.Expect(() => gunman.Weapons.IsEquipped && !pistol.Exists(), "the gunman to pick his pistol up");
    }

    [Fact]
    public void A_weapon_he_cannot_come_near_is_given_up_until_it_moves()
    {
        var gunman = Dummy(Foe.Pistol, new(0, 0, 7));
        var pistol = gunman.Weapons.DropCurrentWeapon(destroy: false, Vector3.Zero, startTriggers: true)!;
        // A ledge over his head: he can stand under the pistol, never within reach of it.
        var ledge = new SceneObject("Ledge").Transform;
        // Heights count from the gunman's body: the ledge's centre is 2.6 up and the pistol is let
        // go 0.5 above that, at 3.1.
        ledge.Position = gunman.Body.Position + new Vector3(3, 2.6f, 0);
        ledge.Owner.Layer = Layers.Index(CityLayers.Ground);
        ledge.Owner.Add(new BoxCollider { Size = new Vector3(2, 0.4f, 2) });
        pistol.Transform.Position = ledge.Position + Vector3.Up * 0.5f;
        Host.Run(1.5f);
        // Confirms the setup: had the pistol slipped off the ledge, it would be within reach and
        // the rest would prove nothing.
        Assert.True(pistol.Transform.Position.Y > 2.5f, $"the pistol fell to {pistol.Transform.Position}");

        var fetch = gunman.CombatManager.ActiveSkills.AllSkills.OfType<BotWeaponInteractionSkill>().Single();
        Arena.MindOf(gunman).EnableAI = true;
        Game.Expect(() => fetch.Status == SkillStatus.Running, "the gunman to go for his pistol");
        // He must first set out and then stop by himself within 20 s. ForceMoving has to be gone
        // too, or the abandoned errand would still mark his movement.
        Game.Expect(() => fetch.Status != SkillStatus.Running, "the gunman to give the pistol up", seconds: 20);
        Assert.False(gunman.State.Attributes.Has(ForceMoving));
        // Eight more seconds show that he does not start over: the skill is neither running nor
        // available while the pistol lies still.
        Host.Run(8);
        Assert.False(fetch.Status == SkillStatus.Running || fetch.IsAvailable(fetch.Family));

        // Without the ledge the pistol falls, and that movement makes it worth fetching again.
        ledge.Owner.Destroy();
        Game.Expect(
            () => gunman.Weapons.IsEquipped && !pistol.Exists(),
            "the gunman to pick his pistol up once it fell"
        );
    }

    [Fact]
    public void An_item_is_worn_once_however_often_it_is_equipped()
    {
        var parcel = MissionProps.ParcelOnBack;
        var (id, bone) = (new EquipmentId(parcel.Id), Hero.Animator.GetBone(parcel.Bone));
        // The bone may have children of its own, so the test compares with this count and not with
        // zero.
        var bare = bone.Children.Count;
        Hero.Equipment.Equip(id);
        Hero.Equipment.Equip(id);
        Assert.Equal(bare + 1, bone.Children.Count);
        Hero.Equipment.Remove(id);
        // The removal is checked a frame later, not within the call itself.
        Host.Step();
        Assert.Equal(bare, bone.Children.Count);
    }

    [Fact]
    public void A_pickup_heals_the_hero_who_comes_near_once()
    {
        // Health is lowered first so that healing can show: 100 + 30 = 130, while a pickup that
        // worked twice would give 160.
        Hero.State.SetHealth(100);
        var pickup = Game.Container.Instantiate(
            new Template(() => new SceneObject("Pickup").With(new HealthPickup { RestoreHP = 30 })),
            position: Arena.Center + Vector3.Forward * 3
        );
        // From 3 away the pickup must do nothing; only walking forward for a second brings the
        // hero to it.
        Host.Run(0.2f);
        Assert.Equal(100, Hero.Health.CurrentHp);
        Input.Press(Key.W);
        Host.Run(1);
        Assert.Equal((130, false), (Hero.Health.CurrentHp, pickup.Exists()));
    }
}
