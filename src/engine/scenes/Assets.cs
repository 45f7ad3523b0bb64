namespace Kelp.Engine;

/// <summary>The assets that the game loads by name. Each is made at its first use and kept for the launch.</summary>
public sealed class Assets
{
    private readonly IReadOnlyDictionary<string, Func<Asset>> _makers;
    private readonly Dictionary<string, Asset> _loaded = [];

    internal Assets(IReadOnlyDictionary<string, Func<Asset>> makers) => _makers = makers;

    /// <summary>The asset of that name and type, or none.</summary>
    public static T? Load<T>(string name)
        where T : Asset => Runtime.Current.Assets.Load(name) as T;

    internal void ReleaseAll()
    {
        foreach (var asset in _loaded.Values)
            asset.Release();
    }

    private Asset? Load(string name)
    {
        if (!_loaded.TryGetValue(name, out var asset) && _makers.TryGetValue(name, out var make))
            asset = _loaded[name] = make();
        return asset;
    }
}
