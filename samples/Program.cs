/*
 * Opens the sample that the only argument names, or else lists them all.
 */
using Kelp.Desktop;
using Kelp.Showcase;

if (args is [var name] && Sample.Named(name) is { } sample)
{
    var options = new HostOptions { SaveFolderName = Path.Join("JellyWellSamples", sample.Name), IsEditor = true };
    return DesktopHost.Run(() => sample.Game, options);
}

Console.WriteLine("Name one of these scenes: dotnet run --project samples -- <scene>");
foreach (var listed in Sample.All)
    Console.WriteLine($"  {listed.Name,-12} {listed.Summary}");
// A bare call succeeds; an unknown name or extra arguments give 2.
return args is [] ? 0 : 2;
