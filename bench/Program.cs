return args switch
{
    [] => Kelp.Bench.SpeedReport.Print(),
    ["pile", var n] => Tmp(int.Parse(n, null)),
    _ => Usage(),
};

static int Usage()
{
    Console.WriteLine("dotnet run --project bench -c Release");
    return 2;
}
static int Tmp(int n) { for (int i = 0; i < 3; i++) { var c = Kelp.Bench.PileCost.Measure(n); Console.WriteLine(c); } return 0; }
