namespace Tarvisk.Core;

/// <summary>A kind of component of which the scene holds one. Asking for it never creates it.</summary>
public abstract class Singletone<T> : Component
    where T : Singletone<T>
{
    public static T? Instance
    {
        get
        {
            var slot = World.Local<Slot>();
            return slot.Found.Exists() ? slot.Found : slot.Found = SceneObject.Find<T>();
        }
    }

    sealed class Slot
    {
        public T? Found;
    }
}
