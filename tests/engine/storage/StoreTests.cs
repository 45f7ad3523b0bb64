/*
 * Checks that saved values outlast relaunches, kills, bad files and a busy or blocked disk.
 * Changes made through Saved or Preferences become due for writing when a frame ends, and a pause
 * or a quit writes them before it returns. The tests look at both sides: values read back through
 * the store after Relaunch, and the files in the save folder. Where a test reads files after an
 * ordinary frame, WaitForStores must come first, as Step does not wait for the disk. Expected log
 * lines and exceptions are announced beforehand.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Kelp.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly TestLaunch _game = TestLaunch.Of();

    /// <summary>
    /// Looked up on each use, so that after a relaunch the tests talk to the store current then.
    /// </summary>
    private static Store Saved => Store.SaveFile;

    private string SavePath => PathOf("save.json");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void What_a_frame_changed_outlasts_a_kill_and_what_came_after_it_does_not()
    {
        // Very small and very large numbers must come back exactly, bit for bit as floats.
        Vector3[] points = [new(0.1f, -1e-7f, 3e20f), Vector3.Zero];
        Saved.Set("int", int.MinValue);
        Saved.Set("float", 1 / 3f);
        Saved.Set("a \"bool\"", true);
        Saved.Set("ints", new[] { 3, 1 });
        Saved.Set("points", points);
        Saved.Set("gone", 1);
        Store.Preferences.Set("int", 7);
        _game.Step();
        Saved.Delete("gone");
        _game.Step();
        // No frame ends between this change and the kill, so it must be lost.
        Saved.Set("late", 1);

        _game.Relaunch(killed: true);

        Assert.Equal((int.MinValue, 1 / 3f, true), (Saved.Get("int", 0), Saved.Get("float", 0f), Saved.Get("a \"bool\"", false)));
        Assert.Equal([3, 1], Saved.Get<int[]>("ints", []));
        Assert.Equal(points, Saved.Get<Vector3[]>("points", []));
        // The same key in both stores keeps separate values.
        Assert.Equal(7, Store.Preferences.Get("int", 0));
        Assert.Equal((true, false, false), (Saved.Has("points"), Saved.Has("gone"), Saved.Has("late")));
    }

    [Theory]
    [InlineData("Paused")]
    [InlineData("Quit")]
    public void What_a_notice_changes_is_written_without_another_frame(string notice)
    {
        _game.Add(new Probe().When(notice, _ => Saved.Set("n", 1)));
        _game.Step();

        _game.Runtime.SetPaused(true);
        // For "Paused" the launch is killed, so only the pause can have written the value. For
        // "Quit" it ends normally, and that is when the probe makes its change.
        _game.Relaunch(killed: notice == "Paused");

        Assert.Equal(1, Saved.Get("n", 0));
    }

    [Fact]
    public void The_file_is_the_same_under_every_culture_and_keeps_what_the_game_does_not_know()
    {
        // The text starts with a byte order mark, holds a key the game never reads and has "n"
        // twice, of which the last counts.
        RelaunchOn("\uFEFF{\"other\": {\"a\":[null,\"é\"]}, \"n\": 1, \"n\": 2}");
        // Under this culture -1.5 would be written "~1,5", which would spoil the JSON if any
        // number were formatted by it.
        var (usual, odd) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        (odd.NumberFormat.NumberDecimalSeparator, odd.NumberFormat.NegativeSign) = (",", "~");

        CultureInfo.CurrentCulture = odd;
        Saved.Set("points", new[] { new Vector3(-1.5f, 2, 0) });
        Saved.Set("m", -Saved.Get("n", 0));
        _game.Step();
        CultureInfo.CurrentCulture = usual;
        _game.WaitForStores();

        Assert.Equal(
            """{"other":{"a":[null,"é"]},"n":2,"points":[[-1.5,2,0]],"m":-2}""",
            string.Concat(File.ReadAllText(SavePath).Split()));
    }

    [Fact]
    public void A_frame_that_changed_nothing_writes_nothing()
    {
        RelaunchOn("""{"n": 1, "f": 2.50, "ints": [1,2]}""");
        // With the file gone, any write at all would show up as a file in the folder.
        File.Delete(SavePath);

        Saved.Set("n", 1);
        Saved.Set("f", 2.5f);
        Saved.Set("ints", new[] { 1, 2 });
        // Writes into the array that was handed out, which must not reach the stored value.
        Saved.Get<int[]>("ints", [])[0] = 9;
        Saved.Delete("absent");
        _game.Step();
        _game.Runtime.Quit();

        Assert.Empty(Directory.GetFiles(_game.SaveFolder));
        Assert.Equal([1, 2], Saved.Get<int[]>("ints", []));
    }

    /// <summary>
    /// The cases are no content, a file cut short, a root that is not an object, a key with half a
    /// surrogate pair, and a byte that is not valid UTF-8.
    /// </summary>
    [Theory]
    [InlineData("", typeof(JsonException))]
    [InlineData("{\"n\": 9, \"m", typeof(JsonException))]
    [InlineData("[9]", typeof(InvalidOperationException))]
    [InlineData("{\"\\ud800\": 9}", typeof(InvalidOperationException))]
    [InlineData("{\"n\": 9, \"text\": \"\u00FF\"}", typeof(DecoderFallbackException))]
    public void An_unreadable_file_is_set_aside_and_the_last_good_copy_is_used(string latin1, Type failure)
    {
        Saved.Set("n", 1);
        _game.Step();
        Saved.Set("n", 2);
        _game.ExpectException(failure);
        _game.ExpectError("set aside as save.unreadable-1.json. The last good copy is used");

        _game.Relaunch(meanwhile: () => File.WriteAllText(SavePath, latin1, Encoding.Latin1));
        // The second start must find a readable file again, so that just one line is logged in
        // all.
        _game.Relaunch();

        Assert.Equal(2, Saved.Get("n", 0));
        Assert.Equal(latin1, File.ReadAllText(PathOf("save.unreadable-1.json"), Encoding.Latin1));
        Assert.Single(_game.Logged);
    }

    [Fact]
    public void Without_a_good_copy_defaults_are_used_and_no_file_set_aside_is_ever_overwritten()
    {
        _game.ExpectException<JsonException>();
        _game.ExpectError("defaults are used");

        RelaunchOn("first");
        Assert.False(Saved.Has("n"));
        Saved.Set("n", 1);
        _game.Step();
        // A write still under way could replace the broken backup made next.
        _game.WaitForStores();
        File.WriteAllText(PathOf("save.backup.json"), "broken too");
        RelaunchOn("second");
        _game.Step();
        _game.WaitForStores();

        Assert.False(Saved.Has("n"));
        Assert.Equal("first", File.ReadAllText(PathOf("save.unreadable-1.json")));
        // The number moves on to 2 because 1 is taken, so the first file stays as it was.
        Assert.Equal("second", File.ReadAllText(PathOf("save.unreadable-2.json")));
    }

    [Fact]
    public void A_value_of_the_wrong_type_is_logged_once_and_it_alone_reads_as_absent()
    {
        RelaunchOn("""{"text": "7", "half": 1.5, "huge": 1e99, "flag": 1, "ints": [1, null], "points": [[1, 2]], "good": 3}""");
        _game.ExpectError("reads as absent");
        Assert.False(Saved.Has("text"));
        Assert.Contains(_game.Logged, line => line.Contains("\"text\" in "));

        // Every value is read twice to show that a repeated read logs nothing new.
        for (int i = 0; i < 2; i++)
        {
            Assert.Equal((-1, -1, -1f), (Saved.Get("text", -1), Saved.Get("half", -1), Saved.Get("huge", -1f)));
            Assert.False(Saved.Get("flag", false));
            Assert.Empty(Saved.Get<int[]>("ints", []));
            Assert.Empty(Saved.Get<Vector3[]>("points", []));
        }

        // Six keys are wrong, each for one type, and give six lines in spite of all the reads. The
        // key "good" next to them still works.
        Assert.Equal((6, 3, false), (_game.Logged.Count, Saved.Get("good", 0), Saved.Has("flag")));
        Saved.Set("flag", true);
        Assert.True(Saved.Has("flag"));
    }

    [Fact]
    public void A_number_that_is_not_finite_is_refused_and_the_key_keeps_its_value()
    {
        _game.ExpectError("not finite");
        Saved.Set("f", 1f);

        Saved.Set("f", float.NaN);
        Saved.Set("f", float.PositiveInfinity);
        // One bad element refuses the whole array, so the key stays absent.
        Saved.Set("points", new[] { Vector3.One, Vector3.NaN });
        _game.Relaunch();

        // Three refused calls give two lines, one for each key.
        Assert.Equal((1f, false, 2), (Saved.Get("f", 0f), Saved.Has("points"), _game.Logged.Count));
    }

    [Theory]
    [InlineData("Paused")]
    [InlineData("Quit")]
    public void A_pause_or_a_quit_returns_with_the_last_change_on_disk(string notice)
    {
        Saved.Set("n", 1);
        _game.Step();
        Saved.Set("n", 2);
        Store.Preferences.Set("n", 3);

        if (notice == "Paused")
            _game.Runtime.SetPaused(true);
        else
            _game.Runtime.Quit();

        // Read straight after the notice, with no frame and no waiting, so the write must be
        // finished when the call returns.
        Assert.Equal(("2", "3"), (StoredText(SavePath, "n"), StoredText(PathOf("preferences.json"), "n")));
        Assert.Equal(File.ReadAllBytes(SavePath), File.ReadAllBytes(PathOf("save.backup.json")));
    }

    [Fact]
    public void A_kill_while_the_disk_is_busy_leaves_files_that_each_hold_one_whole_frame()
    {
        Saved.Set("at", new[] { 0, 0 });
        // An ordinary relaunch puts a whole first save on disk, so even the first kill leaves
        // something to read.
        _game.Relaunch();

        for (int kill = 1; kill <= 25; kill++)
        {
            // One to three frames before each kill, so kills meet the disk with different amounts
            // of work behind them.
            for (int frame = 1; frame <= 1 + kill % 3; frame++)
            {
                // Big enough that the write takes a while, and every value tells the frame it came from.
                Saved.Set("at", new[] { kill, frame });
                Saved.Set("ballast", Enumerable.Repeat(kill * 10 + frame, 100_000).ToArray());
                Store.Preferences.Set("at", new[] { kill, frame });
                _game.Step();
            }

            _game.Relaunch(killed: true, midWrite: true);

            // Nothing of the killed launch writes on, and the file holds one frame whole.
            int[] at = Saved.Get<int[]>("at", [0, 0]);
            // The store read its values at the start, so a late write by the killed launch would
            // make the file differ from them.
            Assert.Equal($"[{at[0]}, {at[1]}]", StoredText(SavePath, "at"));
            Assert.Equal(File.ReadAllBytes(SavePath), File.ReadAllBytes(PathOf("save.backup.json")));
            // The newest frames may be lost, so an older kill is allowed, but a number from the
            // future is not.
            Assert.True(at[0] <= kill, $"Kill {kill} found the save of kill {at[0]}.");
            // Kill 12 and frame 2 give 122 throughout. A mixture of two frames would show a
            // different number somewhere.
            Assert.All(Saved.Get<int[]>("ballast", []), value => Assert.Equal(at[0] * 10 + at[1], value));
            Assert.True(Store.Preferences.Get<int[]>("at", [0, 0])[0] <= kill);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_write_is_logged_once_leaves_the_old_file_whole_and_is_tried_again(bool byPausing)
    {
        RelaunchOn("""{"n": 1}""");
        _game.ExpectException<UnauthorizedAccessException>();
        _game.ExpectError("cannot be written");

        // Permissions would not stop a test that runs as the administrator.
        var obstacle = Directory.CreateDirectory(PathOf("save.tmp"));
        Saved.Set("n", 2);
        PlayAlongWithTheDisk(seconds: 5);
        obstacle.Delete();
        // One frame after the obstacle is gone the old content still stands, as the next try is
        // not due yet.
        PlayAlongWithTheDisk(seconds: _game.FrameTime);
        Assert.Equal("""{"n": 1}""", File.ReadAllText(SavePath));

        // A pause writes without waiting for that next try. With false the game just plays on, and
        // the try has to come by itself.
        _game.Runtime.SetPaused(byPausing);
        PlayAlongWithTheDisk(seconds: 2);
        _game.Relaunch(killed: true);

        Assert.Equal(2, Saved.Get("n", 0));
        // Five seconds of failing must still give only one line.
        Assert.Single(_game.Logged);
    }

    [Fact]
    public void Reading_a_number_or_a_flag_allocates_nothing()
    {
        RelaunchOn("""{"n": 1, "f": 0.5, "b": true}""");

        Assert.Equal(0, Allocations.Of(() => _ = (Saved.Get("n", 0), Saved.Get("f", 0f), Saved.Get("b", false), Saved.Has("b"))));
    }

    /// <summary>
    /// Reads the file without going through the store and returns the value as it is spelled there,
    /// so 2 comes back as "2".
    /// </summary>
    private static string? StoredText(string path, string key) =>
        JsonDocument.Parse(File.ReadAllBytes(path)).RootElement.GetProperty(key).GetRawText();

    private string PathOf(string file) => Path.Join(_game.SaveFolder, file);

    /// <summary>Retries follow real time, which the test's clock outruns by far, so each frame waits for its write.</summary>
    private void PlayAlongWithTheDisk(float seconds)
    {
        // Rounded, because a quotient such as 299.99 would lose a frame if it were cut off.
        for (int frames = (int)MathF.Round(seconds / _game.FrameTime); frames > 0; frames--)
        {
            _game.Step();
            _game.WaitForStores();
        }
    }

    /// <summary>
    /// The content is written between the two launches, so the old one cannot overwrite it and the
    /// new one reads it.
    /// </summary>
    private void RelaunchOn(string content) => _game.Relaunch(meanwhile: () => File.WriteAllText(SavePath, content));
}
