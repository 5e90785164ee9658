/*
 * Creates scene objects from templates, through the container when dependencies are to be injected
 * and straight from the template otherwise.
 */
namespace Tarvisk.Core;

public interface ISceneObjectFactory
{
    SceneObject Instantiate(Template template, bool injectDependencies);
}

public sealed class SceneObjectFactory(Container container) : ISceneObjectFactory
{
    public SceneObject Instantiate(Template template, bool injectDependencies) =>
        injectDependencies ? container.Instantiate(template) : template.Instantiate();
}
