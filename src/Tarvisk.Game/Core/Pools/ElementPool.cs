using R3;

namespace Tarvisk.Core;

/// <summary>The templates, handed-out elements and free elements of one class and key.</summary>
public abstract class ElementPool
{
    readonly List<Template> templates = [];
    readonly List<PooledComponent> active = [];
    readonly List<PooledComponent> inactive = [];
    readonly Container container;
    readonly Transform holder;
    readonly bool keepsWorldPose;

    protected ElementPool(string holderName, Container container, bool keepsWorldPose)
    {
        this.container = container;
        this.keepsWorldPose = keepsWorldPose;
        var holderObject = new SceneObject(holderName);
        holderObject.KeepAcrossScenes();
        holder = holderObject.Transform;
    }

    public void AddElementTemplate(Template template) => templates.Add(template);

    /// <param name="preCreate">Places and sets up the element while it is still inactive.</param>
    public T RetrieveElement<T>(Action<T>? preCreate = null)
        where T : PooledComponent
    {
        DropDestroyed();
        var element = (T)(inactive.Count > 0 ? TakeFree() : CreateInstance());
        preCreate?.Invoke(element);
        active.Add(element);
        element.Activate();
        element.Subscribe();
        element.OnRetrieved();
        return element;
    }

    /// <summary>An element that is not handed out is ignored: listing it free twice would give it to two users.</summary>
    public void ReturnElement(PooledComponent? element)
    {
        if (element == null || !active.Remove(element) || !element.Exists())
            return;
        element.Unsubscribe();
        element.OnReturned();
        element.Deactivate();
        element.Transform.SetParent(holder, keepsWorldPose);
        inactive.Add(element);
    }

    public void ReturnAllElements()
    {
        foreach (var element in active.ToArray())
            ReturnElement(element);
    }

    public void DestroyElements()
    {
        DropDestroyed();
        foreach (var element in active.Concat(inactive))
            element.Owner.Destroy();
        active.Clear();
        inactive.Clear();
    }

    public List<T?> GetActiveElements<T>()
        where T : PooledComponent
    {
        DropDestroyed();
        return active.ConvertAll(element => element as T);
    }

    /// <summary>Runs on each new instance before it is injected.</summary>
    protected virtual void Prepare(SceneObject instance, Container services) { }

    // Elements parented to a unit or left in a scene die with it.
    void DropDestroyed()
    {
        active.RemoveAll(static element => !element.Exists());
        inactive.RemoveAll(static element => !element.Exists());
    }

    PooledComponent TakeFree()
    {
        var index = RandomServiceProvider.Get().Range(0, inactive.Count);
        var element = inactive[index];
        inactive.RemoveAt(index);
        return element;
    }

    PooledComponent CreateInstance()
    {
        var template = templates[RandomServiceProvider.Get().Range(0, templates.Count)];
        var instance = template.Instantiate(holder, prepare: root =>
        {
            Prepare(root, container);
            container.Inject(root);
        });
        instance.SetActive(false);
        var element = instance.Require<PooledComponent>();
        element.InitPool(this);
        return element;
    }
}
