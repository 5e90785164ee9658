using Tarvisk.Content;

namespace Tarvisk.Tests;

/// <summary>A test in the real game, which also fails if the game logs an error.</summary>
public abstract class ArenaTest : IDisposable
{
    // Not in the constructor: the world belongs to the thread that runs the test.
    Arena? _arena;

    protected Arena Arena => _arena ??= new();
    protected GameSession Game => Arena.Game;
    protected HeadlessHost Host => Arena.Host;
    protected ScriptedInput Input => Arena.Input;
    protected IUnit Hero => Arena.Hero;

    public void Dispose()
    {
        var errors = _arena?.Game.Errors ?? [];
        _arena?.Dispose();
        Assert.True(errors.Count == 0, string.Join('\n', errors.Distinct()));
    }

    protected static DamageObject Blow(float damage, params List<UnitReactionData> reactions) =>
        new() { data = { damage = damage }, reactions = { Reactions = reactions } };

    protected IUnit Dummy(UnitId? kind = null, Vector3? at = null)
    {
        var dummy = Arena.Spawn(kind ?? Foe.Green, at ?? new(0, 0, 1.3f), thinks: false);
        Host.Run(0.2f);
        return dummy;
    }
}
