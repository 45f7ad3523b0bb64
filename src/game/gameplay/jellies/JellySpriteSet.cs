namespace Kelp;

/// <summary>One picture for each jelly level. After the last they begin again.</summary>
public sealed class JellySpriteSet : Asset
{
    public Sprite[] sprites = [];
}
