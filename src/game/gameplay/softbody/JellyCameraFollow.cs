/// <summary>Keeps its object in front of a soft sprite.</summary>
public sealed class JellyCameraFollow : Script
{
    [Authored] public SoftSprite? m_FollowSprite;

    protected override void OnFrame()
    {
        if (m_FollowSprite.IfAlive()?.ReferencePoints is [var first, ..])
            Transform.Position = first.transform.Position with { Z = Transform.Position.Z };
    }
}
