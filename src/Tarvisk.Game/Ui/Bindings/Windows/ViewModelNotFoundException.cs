/*
 * Reports the view model type for which a provider got null.
 */
namespace Tarvisk.Ui.Bindings;

public sealed class ViewModelNotFoundException(Type type) : Exception($"ViewModel of type ({type.Name}) not found");
