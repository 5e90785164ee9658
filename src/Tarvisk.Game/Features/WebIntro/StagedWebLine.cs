using Tarvisk.Player;
using Tarvisk.Services;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Features;

/// <summary>Draws a line from the hero's hand to here when a staged clip casts one: no skill is running that would.</summary>
/// <remarks>A clip that casts several lines has one of these for each, told apart by <see cref="Cast"/>.</remarks>
public sealed class StagedWebLine : Component
{
    IPlayerProvider players = null!;
    IWebSpawner webs = null!;
    IUnit? hero;
    IWebRenderer? line;

    public SoundKey ShootSound { get; init; } = new();

    /// <summary>Which of the clip's casts this line answers, counting from 0.</summary>
    public int Cast { get; init; }

    int castsHeard;

    public void Construct(IPlayerProvider playerProvider, IWebSpawner webSpawner) =>
        (players, webs) = (playerProvider, webSpawner);

    // The hero may be rebuilt after the mission is staged.
    protected override void OnFrame() => ListenTo(players.Player);

    protected override void OnDestroyed()
    {
        ListenTo(null);
        line?.Destroy();
    }

    void ListenTo(IUnit? unit)
    {
        if (unit == hero)
            return;
        hero.OrNull()?.Animator.UnregisterAnimatorEvent(HandleEvent);
        hero = unit;
        hero.OrNull()?.Animator.RegisterAnimatorEvent(HandleEvent);
    }

    void HandleEvent(string name)
    {
        if (name == AnimatorEventsConfig.WEB_SPAWN && hero!.State.IsCinematicPlaying)
        {
            if (castsHeard++ != Cast)
                return;
            line = webs.Spawn();
            line.Shoot(hero.Animator.GetBone(HumanBone.RightHand), Transform.Position);
            GlobalAudioPlayer.PlaySFXAtPosition(ShootSound, hero.Body.Position);
        }
        else if (name == AnimatorEventsConfig.WEB_DESPAWN)
        {
            line?.Despawn(detachStart: true, detachFinish: false);
            line = null;
        }
    }
}
