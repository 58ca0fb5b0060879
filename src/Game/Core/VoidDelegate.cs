namespace Game.Core;

/// <summary>
/// The callback of every game event. Declared as C# events, adding and removing swap the whole
/// invocation list with a compare-and-exchange, removing takes out the last matching entry, and
/// raising calls the entries in the order they were added.
/// </summary>
public delegate void VoidDelegate();
