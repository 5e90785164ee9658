using Tarvisk.Units;

namespace Tarvisk.Skills;

public enum WebSwingHand
{
    Left,
    Right,
}

public readonly record struct WebSwingPoint(Vector3 Position, WebSwingHand Hand);

/// <summary>A place to zip to. Only a point anchor gives its transform, which the zip then follows.</summary>
public readonly record struct WebZipPoint(Vector3 Point, Transform? Transform, WebHandle Handle);

/// <summary>Decides where the player's webs go.</summary>
public interface IWebPositionProvider
{
    bool HasZipPoint { get; }
    bool IsEnemyZipPoint { get; }

    /// <summary>Means something only while <see cref="HasZipPoint"/>.</summary>
    WebZipPoint CurrentZipPoint { get; }

    void SearchPointForZipping(IUnitBody body);

    void ClearCurrentZipPoint();

    void OnStickInputChange(Vector2 stickDirection);

    WebSwingPoint? GetPointForSwinging(IUnitBody body, WebSwingHand preferredHand);

    void SetConfigurationForUnit(IUnit unit);

    /// <summary>
    /// Names an anchor that counts wherever it stands on the screen, not only near the line of sight: the one a
    /// mission sends the hero to, which its hint offers as soon as he can see it. Null names none.
    /// </summary>
    void TakeOnScreen(WebHandle? handle);
}
