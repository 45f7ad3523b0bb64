return args switch
{
    [] => Kelp.Bench.SpeedReport.Print(),
    _ => Usage(),
};

static int Usage()
{
    Console.WriteLine("dotnet run --project bench -c Release");
    return 2;
}
