/// <summary>Carries the load to the scene's stockpile.</summary>
public sealed class ReturnToStockpile(Gatherer gatherer, Walker walker, Puppet puppet) : GathererWalk(gatherer, walker, puppet)
{
    public override void OnEnter()
    {
        _gatherer.StockPile = Scenes.First<StockPile>();
        SetOutFor(_gatherer.StockPile!);
    }
}
