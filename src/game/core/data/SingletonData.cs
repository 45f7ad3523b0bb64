namespace Kelp.Utilities;

/// <summary>A settings asset, loaded by the name of its class at its first use and shared by all scenes.</summary>
public abstract class SingletonData<T> : Asset
    where T : SingletonData<T>
{
    private static T? s_instance;

    /// <summary>None when the content lacks the asset. Its readers have no fallback.</summary>
    public static T Instance
    {
        get
        {
            if (!s_instance.IsAlive())
                HashInstance();
            return s_instance!;
        }
    }

    public static void HashInstance() => s_instance = Assets.Load<T>(typeof(T).Name);
}
