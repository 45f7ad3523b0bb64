namespace Kelp;

/// <summary>Fades an object in or out when the player throws: as a rule, the hint that says how to.</summary>
public sealed class SetActiveOnFirstJellyDrop : GameStateMachineUser
{
    [Authored] internal SceneObject _target = null!;
    [Authored] internal bool _state;
    [Authored] internal float _fadeDuration = 0.5f;

    protected override void OnBallSpawnFromInput()
    {
        if (_fadeDuration <= 0)
        {
            Switch();
            return;
        }

        if (_state)
            _target.On();
        _target.ChildrenGets<UiGraphic>(graphic => graphic.TweenAlpha(_state ? 1 : 0, _fadeDuration));
        GameplaySugar.AfterCall(_fadeDuration, this, Switch);
    }

    private void Switch() => _target.IsOn = _state;
}
