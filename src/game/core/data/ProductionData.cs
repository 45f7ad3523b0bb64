namespace Kelp.Utils;

/// <summary>What a store build is published under. The game does not read it.</summary>
public sealed class ProductionData
{
    public Texture? icon;
    public string applicationName = "";
    public string companyName = "";
    public string className = "";
    public string signingAccount = "";
    public string analyticsAccount = "";
    public string socialNetworkId = "";
    public string applicationCode = "";
    public int version = 1;
}
