/*
 * Takes a coin from the pool, places it at a scattered start and runs a scale and a move tween of
 * equal length. Both tweens go to the coin's FlyingUIPoolMember, which does the waiting and the
 * paying. The camera and the icon are looked up once, at creation, so spawning has to come after
 * that.
 */
namespace Kelp;

/// <summary>Sends coins across the interface to the money icon.</summary>
public sealed class FlyingUISpawner : SmartScript
{
    /// <summary>Under a canvas, with a lifetime longer than the flight.</summary>
    [Authored] internal Pool _flyingUIPool = null!;

    [Authored] internal FlyingUISpawnSettings _defaultSpawnSettings = null!;

    private Camera _camera = null!;
    private FlyingUIIcon _coinIcon = null!;

    private static FlyingUISettings Flight => SettingsFacade._coreData.flyingUISettings;

    public void Spawn(Vector3 from, int count, bool isPositionUI = false, FlyingUISpawnSettings? settings = null)
    {
        for (int i = 0; i < count; i++)
            Spawn(from, isPositionUI, settings);
    }

    /// <param name="isPositionUI">Whether the point is on the screen and not in the world.</param>
    public void Spawn(Vector3 from, bool isPositionUI = false, FlyingUISpawnSettings? settings = null)
    {
        settings ??= _defaultSpawnSettings;
        var coin = _flyingUIPool.Spawn(Vector3.Zero).Transform;
        var start = isPositionUI ? from : _camera.ToScreen(from).WithZ(0);
        coin.Position = start + settings.swift + new Vector3(Scatter(settings), Scatter(settings), 0);
        coin.LocalScale = new Vector3(Flight.startScale);

        float seconds = Flight.animationsDuration;
        var scale = coin.TweenScale(Flight.endScale, seconds).WithEase(Flight.animationEase);
        // Rain measures its goal from the coin's scattered position, so each coin rises straight
        // up. Otherwise the goal is where the icon stands now, and a later move of the icon is not
        // followed.
        var goal = settings.isRainAnimation
            ? coin.Position + Vector3.Up * KMath.RandomFloat(Flight.rainAmplitude)
            : _coinIcon.Transform.Position;
        var move = coin.TweenPosition(goal, seconds).WithEase(Flight.animationEase);
        coin.Object.Get<FlyingUIPoolMember>(canBeNull: false)!.OnStartMove(scale, move, seconds, _coinIcon, settings);
    }

    protected override void OnCreated() => (_camera, _coinIcon) = (Find<Camera>()!, Find<FlyingUIIcon>()!);

    /// <summary>
    /// An amplitude of (10, 30) gives 10 to 30 or -30 to -10, which keeps coins out of the middle.
    /// </summary>
    private static float Scatter(FlyingUISpawnSettings settings) => KMath.RandomFloat(settings.amplitude) * KMath.RandomSign();
}
