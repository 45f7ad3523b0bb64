/// <summary>Unloads, one unit a frame.</summary>
public sealed class PlaceResourcesInStockpile(Gatherer gatherer) : GathererState(gatherer)
{
    public override void Tick()
    {
        if (_gatherer.Take())
            _gatherer.StockPile!.Add();
    }
}
