using System.Reflection;
using System.Text;
using Tarvisk.City;
using Tarvisk.Core;
using Tarvisk.Flow;

namespace Tarvisk.Playtest;

/// <summary>
/// Writes one line a frame of what two runs of the same seed must share: where the random sources stand, the camera,
/// the hero, the enemies, the crowd and the traffic. Two such files part at the first frame where the runs do.
/// </summary>
sealed class FrameTrace : IDisposable
{
    const BindingFlags Inside = BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.Instance;

    // The random sources keep their state to themselves, so it is read the hard way; this only ever runs by hand.
    static readonly PropertyInfo EngineRandom = typeof(World).GetProperty("Random", Inside)!;
    static readonly FieldInfo? SharedRandom = typeof(DefaultRandomService).GetField("random", Inside);

    readonly GameSession game;
    readonly StreamWriter file;
    readonly StringBuilder line = new();

    public FrameTrace(GameSession game, string path)
    {
        this.game = game;
        file = new StreamWriter(path);
        game.Host.World.On(Stage.Destruction, Write);
    }

    public void Dispose()
    {
        game.Host.World.Off(Stage.Destruction, Write);
        file.Dispose();
    }

    void Write()
    {
        line.Clear().Append($"{Time.Frame} {Time.Elapsed:0.0000}");
        line.Append($" random {Fingerprint(EngineRandom.GetValue(game.Host.World))}");
        if (RandomServiceProvider.Get() is DefaultRandomService shared)
            line.Append($" shared {Fingerprint(SharedRandom?.GetValue(shared))}");
        if (Camera.Main is { } camera)
            line.Append($" camera {camera.Transform.Position} {camera.Transform.Rotation}");
        if (game.State is GameLoopState)
        {
            line.Append($" hero {game.Hero.Body.Position} {game.Hero.Body.Transform.Rotation}");
            foreach (var enemy in game.Enemies)
                line.Append($" enemy {enemy.Body.Position} {enemy.Health.CurrentHp}");
        }
        foreach (var crowd in SceneObject.FindAll<CityCrowdService>())
        {
            var hash = new Fnv();
            foreach (var walker in crowd.Units)
                hash.Add($"{walker.Transform.Position} {walker.Owner.ActiveSelf}");
            line.Append($" crowd {crowd.Units.Count} {hash.Value:x8}");
        }
        foreach (var traffic in SceneObject.FindAll<CarTrafficService>())
        {
            var hash = new Fnv();
            foreach (var car in traffic.Cars)
                hash.Add($"{car.Id} {car.Handle.Transform.Position}");
            line.Append($" cars {traffic.Cars.Count} {hash.Value:x8}");
        }
        file.WriteLine(line);
    }

    static string Fingerprint(object? state)
    {
        var hash = new Fnv();
        Walk(state, ref hash, depth: 0);
        return hash.Value.ToString("x8");
    }

    static void Walk(object? state, ref Fnv hash, int depth)
    {
        if (state is null || depth > 4)
            return;
        foreach (var field in state.GetType().GetFields(Inside))
            switch (field.GetValue(state))
            {
                case int number:
                    hash.Add(number);
                    break;
                case ulong number:
                    hash.Add((int)number);
                    hash.Add((int)(number >> 32));
                    break;
                case int[] numbers:
                    foreach (var number in numbers)
                        hash.Add(number);
                    break;
                case { } inner when !field.FieldType.IsPrimitive:
                    Walk(inner, ref hash, depth + 1);
                    break;
            }
    }

    /// <summary>A hash that is the same in every process, as the runtime's own string hashes are not.</summary>
    struct Fnv()
    {
        public uint Value { get; private set; } = 2166136261;

        public void Add(int number) => Value = (Value ^ (uint)number) * 16777619;

        public void Add(string text)
        {
            foreach (var letter in text)
                Add(letter);
        }
    }
}
