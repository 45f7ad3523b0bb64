/*
 * Runs the speed report or the soak checks, and exits with their result.
 */
using Kelp.Bench;

return args switch
{
    [] => SpeedReport.Print(),
    ["soak", .. var choice] => Soak.Run(choice),
    _ => Usage(),
};

static int Usage()
{
    Console.WriteLine("dotnet run --project bench -c Release [-- soak [check [seed]]]");
    return 2;
}
