using Tarvisk.Combat;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>The one bike a skill has summoned.</summary>
public sealed class BikeContainer(Transform bike)
{
    public Transform? Bike { get; private set; } = bike;

    public void Destroy()
    {
        if (Bike.Exists())
            Bike.Owner.Destroy();
        Bike = null;
    }

    /// <summary>
    /// Destroys the bike left over from before, and summons one at a spot, facing a point, with a box that kicks
    /// whoever it touches. Without a template there is none.
    /// </summary>
    public static BikeContainer? Replace(
        BikeContainer? old,
        Container container,
        Template? template,
        IUnit rider,
        DamageObject kick,
        Vector3 at,
        Vector3 facing
    )
    {
        old?.Destroy();
        if (template is null)
            return null;
        var bike = container.Instantiate(template, null, at, Quaternion.LookRotation((facing - at).Normalized));
        bike.Add<BikeCollider>().StartCheckHit(rider, kick);
        return new(bike.Transform);
    }
}
