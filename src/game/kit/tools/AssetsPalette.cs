namespace Kelp.Tools;

/// <summary>A designer's favourite assets. The game never loads it.</summary>
public sealed class AssetsPalette : SingletonData<AssetsPalette>
{
    internal Asset[] _favourites = [];
}
