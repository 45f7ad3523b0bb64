return args switch
{
    _ => Usage(),
};

static int Usage()
{
    Console.WriteLine("dotnet run --project bench -c Release");
    return 2;
}
