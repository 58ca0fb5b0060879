namespace Engine.Interface;

// Listener lists are replaced, never changed in place, so an invoke in progress walks the array it
// started with and invoking allocates nothing.
internal static class ListenerArrays
{
    public static T[] Add<T>(T[] current, T listener) where T : Delegate
    {
        ArgumentNullException.ThrowIfNull(listener);
        var next = new T[current.Length + 1];
        current.CopyTo(next, 0);
        next[^1] = listener;
        return next;
    }

    public static T[] Remove<T>(T[] current, T listener) where T : Delegate
    {
        int index = Array.LastIndexOf(current, listener);
        if (index < 0) return current;
        var next = new T[current.Length - 1];
        Array.Copy(current, 0, next, 0, index);
        Array.Copy(current, index + 1, next, index, current.Length - index - 1);
        return next;
    }
}
