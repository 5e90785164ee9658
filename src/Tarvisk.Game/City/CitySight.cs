using Tarvisk.Units;

namespace Tarvisk.City;

/// <summary>What the camera sees of the streets, so that the city puts nothing down and takes nothing away in view.</summary>
public static class CitySight
{
    /// <summary>Whether the camera sees the point this high above a spot, past the buildings between.</summary>
    public static bool IsInSight(Vector3 spot, float height)
    {
        if (Camera.Main is not { } camera || !camera.Exists())
            return false;
        var eye = camera.Transform.Position;
        var towards = spot + Vector3.Up * height - eye;
        var distance = towards.Length;
        if (distance < 1e-3f)
            return true;
        if (Vector3.Dot(towards, camera.Transform.Forward) < 0)
            return false;
        return !Physics.Raycast(eye, towards / distance, out _, distance, LayerMask.Of(UnitUtils.StageLayerName));
    }
}
