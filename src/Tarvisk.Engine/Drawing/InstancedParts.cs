namespace Tarvisk.Engine;

/// <summary>
/// Gathers the copies of every instanced mesh once a frame, late, so that what moved this frame is drawn where it
/// is. Nothing is gathered in a game that nobody watches; a mesh's buffer grows only when it runs out of room.
/// </summary>
public sealed class InstancedParts
{
    const float BlinkPeriod = 0.8f;
    static readonly Vector3 Hidden = new(0, -10_000, 0);
    readonly Dictionary<InstancedMesh, Batch> batches = [];

    public static InstancedParts Current => World.Local<InstancedParts>();

    public int Count(InstancedMesh mesh) => batches.TryGetValue(mesh, out var batch) ? batch.Parts.Count : 0;

    internal void Add(InstancedPart part, InstancedMesh mesh)
    {
        if (!batches.TryGetValue(mesh, out var batch))
            batches[mesh] = batch = new Batch(mesh);
        batch.Add(part);
        if (painter is null || !painter.Exists())
        {
            var holder = new SceneObject("Instanced parts");
            holder.KeepAcrossScenes();
            painter = holder.Add(new Painter(this));
        }
    }

    internal void Remove(InstancedPart part, InstancedMesh mesh)
    {
        if (batches.TryGetValue(mesh, out var batch))
            batch.Remove(part);
    }

    void Gather()
    {
        var lit = Time.Real % BlinkPeriod < BlinkPeriod / 2;
        foreach (var batch in batches.Values)
            batch.Gather(lit);
    }

    sealed class Batch(InstancedMesh mesh)
    {
        public readonly List<InstancedPart> Parts = [];

        /// <summary>Where each part stands in the list, so that one switched off leaves it at once: lamps switch often.</summary>
        readonly Dictionary<InstancedPart, int> indexOf = [];
        SceneObject? holder;

        public void Add(InstancedPart part)
        {
            if (!indexOf.TryAdd(part, Parts.Count))
                return;
            Parts.Add(part);
        }

        /// <summary>The last part takes the place of the one removed; the order of the copies means nothing.</summary>
        public void Remove(InstancedPart part)
        {
            if (!indexOf.Remove(part, out var index))
                return;
            var last = Parts[^1];
            Parts.RemoveAt(Parts.Count - 1);
            if (last == part)
                return;
            Parts[index] = last;
            indexOf[last] = index;
        }

        InstancedRenderer? renderer;
        MeshPlacement[] placements = [];

        public void Gather(bool lit)
        {
            if (!Scenery.Current.IsWatched)
                return;
            if (placements.Length < Parts.Count || renderer is null || !renderer.Exists())
                Grow();
            var count = 0;
            foreach (var part in Parts)
            {
                if (part.Blinks && !lit)
                    continue;
                var transform = part.Transform;
                placements[count++] = new MeshPlacement(
                    transform.Position,
                    transform.Forward.Heading,
                    transform.WorldScale.X,
                    part.Tint
                );
            }
            for (var i = count; i < placements.Length; i++)
                placements[i] = new MeshPlacement(Hidden, 0, 0);
        }

        void Grow()
        {
            holder?.Destroy();
            placements = new MeshPlacement[Math.Max(16, Parts.Count * 2)];
            holder = new SceneObject($"Instanced {mesh.Name}");
            holder.KeepAcrossScenes();
            renderer = holder.Add(
                new InstancedRenderer
                {
                    Mesh = mesh.Mesh,
                    Placements = placements,
                    ShownFrom = mesh.ShownFrom,
                    ShownTo = mesh.ShownTo,
                    CastsShadow = mesh.CastsShadow,
                    ShadowOnly = mesh.ShadowOnly,
                }
            );
        }
    }

    Painter? painter;

    /// <summary>Runs the gathering in the late stage of each frame.</summary>
    sealed class Painter(InstancedParts parts) : Component
    {
        protected override void OnLateFrame() => parts.Gather();
    }
}
