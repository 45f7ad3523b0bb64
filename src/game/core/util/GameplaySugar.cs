using System.Diagnostics.CodeAnalysis;

namespace Kelp.Utilities;

/// <summary>Shortcuts on scene objects. Its delays run on real time and are dropped when the tweens are cleared.</summary>
public static partial class GameplaySugar
{
    private const int BitsPerSuffix = 10;
    private const string Suffixes = "kmbt";

    public static bool IsObjectValid([NotNullWhen(true)] SceneObject? target, bool canBeNull = true)
    {
        if (target.IsAlive())
            return true;
        if (canBeNull)
            return false;
        throw new ArgumentNullException(nameof(target), $"Can't change the activity of {target?.Name ?? "a missing object"}.");
    }

    public static void On(this SceneObject? target, bool canBeNull = true) => Switch(target, on: true, canBeNull);

    public static void Off(this SceneObject? target, bool canBeNull = true) => Switch(target, on: false, canBeNull);

    public static void On(this SceneObject? target, float after, bool canBeNull = true) =>
        SwitchLater(target, on: true, after, canBeNull);

    public static void Off(this SceneObject? target, float after, bool canBeNull = true) =>
        SwitchLater(target, on: false, after, canBeNull);

    public static void On(this Transform target) => target.Object.On();

    public static void Off(this Transform target) => target.Object.Off();

    public static void Reactivate(this SceneObject? target, bool canBeNull = true)
    {
        target.Off(canBeNull);
        target.On();
    }

    public static void Reactivate(this SceneObject? target, float delay, bool canBeNull = true)
    {
        target.Off(canBeNull);
        target.On(after: delay);
    }

    public static void SwitchActivity(this SceneObject? target, bool canBeNull = true) =>
        Switch(target, on: target is { IsOn: false }, canBeNull);

    public static void DeattachOn(this Transform target)
    {
        target.SetParent(null);
        target.On();
    }

    public static void SetLayerRecursively(this SceneObject? obj, int newLayer)
    {
        if (!obj.IsAlive())
            return;

        obj.Layer = newLayer;
        foreach (var child in obj.Transform.Children)
            child.Object.SetLayerRecursively(newLayer);
    }

    /// <summary>The highest layer of the set, or -1.</summary>
    public static int ToLayer(this LayerSet layers) => layers.Bits > 0 ? int.Log2(layers.Bits) : -1;

    /// <summary>Runs the action later, whatever has become of what it reaches. To have it skipped, give it an owner.</summary>
    public static void AfterCall(float delay, Action? a) => Tween.Call(delay, () => a?.Invoke());

    /// <summary>Runs the action later, unless its owner has been destroyed by then.</summary>
    public static void AfterCall(float delay, IPerishable owner, Action? a) => Tween.Call(delay, () =>
    {
        if (owner.IsAlive())
            a?.Invoke();
    });

    /// <summary>A wait of game seconds. It outlives its caller, who must ask afterwards whether it is still alive.</summary>
    public static Wait Seconds(float f) => Wait.Seconds(f);

    /// <summary>Undoes a tween and ends it. Returns none, for the field that held it.</summary>
    public static Tween? KillTo0(this Tween? t)
    {
        t?.Rewind();
        t?.Kill();
        return null;
    }

    public static void PlayAll(this KAnimation[] animations) => animations.ForEach(static animation => animation.Play());

    /// <summary>The number that a jelly of this level stands for: "2", "8192", "16k", "1m".</summary>
    /// <param name="fromTen">Shortens from 1024 on, for a narrow label.</param>
    public static string JellyLevelToNumber(int level, bool fromTen = false)
    {
        int power = level + 1;
        if (power < (fromTen ? 10 : 14))
            return $"{KMath.Round(MathF.Pow(2, power))}";

        int suffixes = Math.Min(power / BitsPerSuffix, Suffixes.Length);
        return $"{BigInteger.One << (power - suffixes * BitsPerSuffix)}{Suffixes[suffixes - 1]}";
    }

    public static float LevelCompletionReward(int level)
    {
        Log.Info($"{level}");
        return KMath.Random(3, 9) * 10 + level * 100 + 150;
    }

    private static void Switch(SceneObject? target, bool on, bool canBeNull)
    {
        if (IsObjectValid(target, canBeNull))
            target.IsOn = on;
    }

    private static void SwitchLater(SceneObject? target, bool on, float after, bool canBeNull)
    {
        if (IsObjectValid(target, canBeNull))
            Tween.Call(after, () => Switch(target, on, canBeNull));
    }
}
