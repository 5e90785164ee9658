/*
 * Holds three orbits, read and written either in fields or in encrypted preferences. The setters
 * go through Write, which stores the value and then updates the cached Orbits array that a rig may
 * be holding.
 */
namespace Tarvisk.Player;

public interface IThirdPersonCameraConfig
{
    Orbit TopOrbit { get; set; }
    Orbit MiddleOrbit { get; set; }
    Orbit BottomOrbit { get; set; }

    /// <summary>Top first. Always the same array, so a rig that holds it sees later changes.</summary>
    Orbit[] Orbits { get; }

    IThirdPersonCameraConfig Clone();
}

public sealed class ThirdPersonCameraConfig : IThirdPersonCameraConfig
{
    /// <summary>
    /// These form part of the preference names, such as CameratopOrbit_height; changing one loses
    /// touch with values saved under it.
    /// </summary>
    const string TopOrbitKey = "topOrbit";
    const string MiddleOrbitKey = "middleOrbit";
    const string BottomOrbitKey = "bottomOrbit";

    /// <summary>The player's own orbits, kept in the preferences, take the place of the authored ones.</summary>
    public bool LoadConfigsFromPrefs;
    public Orbit topOrbit;
    public Orbit middleOrbit;
    public Orbit bottomOrbit;

    public Orbit TopOrbit
    {
        get => Read(TopOrbitKey, topOrbit);
        set => Write(0, TopOrbitKey, ref topOrbit, value);
    }
    public Orbit MiddleOrbit
    {
        get => Read(MiddleOrbitKey, middleOrbit);
        set => Write(1, MiddleOrbitKey, ref middleOrbit, value);
    }
    public Orbit BottomOrbit
    {
        get => Read(BottomOrbitKey, bottomOrbit);
        set => Write(2, BottomOrbitKey, ref bottomOrbit, value);
    }
    /// <summary>
    /// Filled once, on first use. Later changes arrive through the property setters; assigning a
    /// field such as topOrbit directly would not reach it.
    /// </summary>
    public Orbit[] Orbits => field ??= [TopOrbit, MiddleOrbit, BottomOrbit];

    /// <summary>
    /// Copies the authored fields and leaves LoadConfigsFromPrefs false, so writes to the copy stay
    /// out of the preferences. The copy builds its own array.
    /// </summary>
    public IThirdPersonCameraConfig Clone() =>
        new ThirdPersonCameraConfig
        {
            topOrbit = topOrbit,
            middleOrbit = middleOrbit,
            bottomOrbit = bottomOrbit,
        };

    public override string ToString() =>
        $"top(h:{topOrbit.Height} r:{topOrbit.Radius}) mid(h:{middleOrbit.Height} r:{middleOrbit.Radius}) bot(h:{bottomOrbit.Height} r:{bottomOrbit.Radius})";

    /// <summary>
    /// The authored value serves as the default for a preference that is not set.
    /// </summary>
    Orbit Read(string key, Orbit authored) =>
        LoadConfigsFromPrefs
            ? new Orbit(
                Preferences.Encrypted.GetFloat($"Camera{key}_height", authored.Height),
                Preferences.Encrypted.GetFloat($"Camera{key}_radius", authored.Radius)
            )
            : authored;

    void Write(int index, string key, ref Orbit authored, Orbit value)
    {
        if (LoadConfigsFromPrefs)
        {
            Preferences.Encrypted.SetFloat($"Camera{key}_height", value.Height);
            Preferences.Encrypted.SetFloat($"Camera{key}_radius", value.Radius);
        }
        else
            authored = value;
        // Replaces the element, not the array, to keep the reference held by a rig valid.
        Orbits[index] = value;
    }
}
