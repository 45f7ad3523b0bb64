/*
 * Animates two labels by chaining tweens and timers. The first level goes straight to the name's
 * slide, while a later one stamps the completed text and brings the name in from the stamp's
 * callback. FadeIn resets position, scale and alpha, which undoes what the last exit left behind,
 * and FadeOut disables the text once it is transparent. OnCreated has to run before either public
 * method, because it caches the boxes that they move.
 */
namespace Kelp.Gameplay;

/// <summary>The two texts of a win stage: the one that stamps the level as completed, and the name of the next.</summary>
public sealed class LevelPopups : Script
{
    /// <summary>How far above its anchor the level's name comes to rest, and how far below it the stamp does.</summary>
    public const float ShownOffset = 100;

    private const float FadeSeconds = 0.2f;
    private const float StampSeconds = 0.15f;
    private const float StampScale = 4;
    private const float ShownSeconds = 2;
    private const float SecondsFromStampToNext = 2.5f;
    private const float AwayOffset = 1000;

    [Authored] internal TextLabel _completedText = null!;
    [Authored] internal TextLabel _nextText = null!;
    [Authored] internal ParticleEffect _fx = null!;

    private UiBox _completedTransform = null!;
    private UiBox _nextTransform = null!;

    public void ShowFirstLevel(int currentLevel)
    {
        NameLevel(currentLevel);
        ShowNext();
    }

    public void ShowNextLevel(int currentLevel)
    {
        NameLevel(currentLevel);
        ShowCompleted();
    }

    protected override void OnCreated()
    {
        (_completedText.Enabled, _nextText.Enabled) = (false, true);
        (_completedTransform, _nextTransform) = (_completedText.Get<UiBox>()!, _nextText.Get<UiBox>()!);
    }

    /// <summary>
    /// The name is one ahead of the count of passed levels: 0 gives "Level 1".
    /// </summary>
    private void NameLevel(int passedLevels) => _nextText.Text = $"Level {passedLevels + 1}";

    private void ShowNext()
    {
        FadeIn(_nextText, _nextTransform, height: -AwayOffset, scale: 1);
        Slide(_nextTransform, ShownOffset).Then(() => After(ShownSeconds, NextFadeOut));
    }

    private void NextFadeOut()
    {
        Resize(_nextTransform, 0, FadeSeconds);
        FadeOut(_nextText);
    }

    private void ShowCompleted()
    {
        FadeIn(_completedText, _completedTransform, height: -ShownOffset, StampScale);
        // At normal game speed, counted from the call, the stamp lands at 0.15 s and starts to
        // leave at 2.15 s. The name slides in from 2.65 s, when the 0.2 s exit is already over.
        Resize(_completedTransform, 1, StampSeconds).Then(() =>
        {
            _fx.Play();
            After(ShownSeconds, CompletedFadeOut);
            After(SecondsFromStampToNext, ShowNext);
        });
    }

    private void CompletedFadeOut()
    {
        Slide(_completedTransform, AwayOffset);
        FadeOut(_completedText);
    }

    private static void FadeIn(TextLabel text, UiBox box, float height, float scale)
    {
        box.AnchoredPosition = new Vector2(0, height);
        box.Transform.LocalScale = new Vector3(scale);
        text.Enabled = true;
        // Alpha has to be 0 before the tween, which is given only its end value; the rest of the
        // colour is kept.
        text.Color = text.Color with { A = 0 };
        text.TweenAlpha(1, FadeSeconds).OnRealTime();
    }

    private static void FadeOut(TextLabel text) => text.TweenAlpha(0, FadeSeconds).OnRealTime().Then(() => text.Enabled = false);

    private static Tween Resize(UiBox box, float scale, float seconds) =>
        box.Transform.TweenScale(scale, seconds).WithEase(Ease.Linear).OnRealTime();

    private static Tween Slide(UiBox box, float height)
    {
        // Writes Y alone, so X stays at the 0 that FadeIn set.
        void MoveTo(float y) => box.AnchoredPosition = box.AnchoredPosition with { Y = y };
        return Tween.Value(box, () => box.AnchoredPosition.Y, MoveTo, height, FadeSeconds).WithEase(Ease.Linear).OnRealTime();
    }
}
