namespace Kelp.Utilities;

public static class LazySugar
{
    /// <summary>The scene's one <typeparamref name="T"/>, created now if there is none and the settings allow it.</summary>
    public static T? FindLazy<T>()
        where T : Component, new()
    {
        var found = Scenes.All<T>();
        if (found.Length > 1)
            Log.Error("There are more than 1 LazyCreating objects! Please, find the duplicates and remove them.");
        if (found.Length > 0)
            return found[0];

        return SettingsFacade._coreData.lazyRuntimeCreationEnabled
            ? SceneObject.Create($"{typeof(T).Name} [created at runtime]").Add(new T())
            : null;
    }

    /// <inheritdoc cref="FindLazy{T}()"/>
    public static T? FindLazy<T>(this Component target)
        where T : Component, new() => FindLazy<T>();
}
