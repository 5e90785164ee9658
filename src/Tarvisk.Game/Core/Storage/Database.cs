/*
 * Holds a list of items and stores the current one's key in encrypted preferences, under a tag the
 * subclass supplies. CurrentObject looks that key up in the list; setting it writes the new key
 * first and then tells the subscribers.
 */
namespace Tarvisk.Core;

/// <summary>A list of selectable items that remembers which one is current.</summary>
public abstract class Database<T>
    where T : DBObject
{
    public List<T> objectsList = [];

    Action? setObject;

    public virtual int CurrentObjectIndex => objectsList.IndexOf(CurrentObject);

    public virtual T CurrentObject
    {
        get
        {
            var key = CurrentObjectKey;
            // A stored key that matches no item falls back to the first one, so the list must not
            // be empty here.
            return objectsList.Find(item => item.SecretUniqueKey == key) ?? objectsList[0];
        }
        set
        {
            // With nothing stored the first item already counts as current, so picking it neither
            // writes nor notifies.
            if (value.SecretUniqueKey == CurrentObjectKey)
                return;
            CurrentObjectKey = value.SecretUniqueKey;
            SetObject();
        }
    }

    public virtual string CurrentObjectKey
    {
        get =>
            Preferences.Encrypted.GetString(GetCurrentObjectTag(), objectsList.FirstOrDefault()?.SecretUniqueKey ?? "");
        // Stores the key without telling the subscribers, unlike the CurrentObject setter.
        set => Preferences.Encrypted.SetString(GetCurrentObjectTag(), value);
    }

    /// <summary>The preference under which the current item is remembered.</summary>
    public abstract string GetCurrentObjectTag();

    public void SubscribeToUpdateObject(Action callback) => setObject += callback;

    public void UnsubscribeToUpdateObject(Action callback) => setObject -= callback;

    public void SetObject() => setObject?.Invoke();
}

public class DBObject : GuidObject
{
    public Sprite? icon;

    public bool IsOpen
    {
        // Kept under the item's own key, and closed until set.
        get => Preferences.Plain.GetInt(SecretUniqueKey, 0) != 0;
        set => Preferences.Plain.SetInt(SecretUniqueKey, value ? 1 : 0);
    }
}
