namespace Kelp.Tests;

public sealed class PuppetTests : IDisposable
{
    private static readonly Cue Reach = Cue.Named("Reach"), Cheer = Cue.Named("Cheer"), Wave = Cue.Named("Wave");

    private readonly TestLaunch _game = TestLaunch.Of();
    private readonly Puppet _puppet;
    private readonly Transform _arm;

    public PuppetTests()
    {
        var arm = Template.Of("Arm").At(1, 0);
        var puppet = new Puppet
        {
            BlendSeconds = 0.5f,
            BeatSeconds = 1,
            Gestures =
            [
                new(Reach, arm.Transform) { Shift = Vector3.Right * 4, Growth = Vector3.Right },
                new(Cheer, arm.Transform) { Shift = Vector3.Up },
                new(Wave, arm.Transform) { Turn = new(0, 0, 40), SwingsPerSecond = 1 },
            ],
        };
        Template.Of("Figure").With(puppet).Holding(arm);

        // A copy, which must move its own arm and not the template's.
        _puppet = puppet.Copy();
        _arm = _puppet.Transform.Children[0];
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Numbers_and_switches_blend_in_add_up_and_blend_out()
    {
        _puppet.Set(Cue.Named("Reach"), 0.5f);
        _puppet.Set(Cheer, true);

        _game.Play(seconds: 0.25f);
        AssertArmAt(3, 0.5f);
        _game.Play(seconds: 1);
        AssertArmAt(3, 1);
        Assert.Equal(1.5f, _arm.LocalScale.X, 0.001f);

        _puppet.Set(Cheer, false);
        _game.Play(seconds: 1);
        AssertArmAt(3, 0);
    }

    [Fact]
    public void A_fired_cue_goes_out_and_back_once()
    {
        _puppet.Fire(Cheer);

        _game.Play(seconds: 0.5f);
        AssertArmAt(1, 1);
        _game.Play(seconds: 1);
        AssertArmAt(1, 0);
    }

    [Fact]
    public void A_swinging_part_goes_to_either_side_and_allocates_nothing()
    {
        _puppet.Set(Wave, true);

        _game.Play(seconds: 0.75f);
        Assert.Equal(-40, _arm.LocalAngles.Z, 0.01f);
        _game.Play(seconds: 0.5f);
        Assert.Equal(40, _arm.LocalAngles.Z, 0.01f);
        Assert.Equal(0, Allocations.Of(() => _game.Step()));
    }

    private void AssertArmAt(float x, float y) => Assert.Equal(0, Vector3.Distance(new(x, y, 0), _arm.LocalPosition), 0.001f);
}
