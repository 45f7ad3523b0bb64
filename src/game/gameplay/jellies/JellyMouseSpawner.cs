namespace Kelp.Gameplay;

/// <summary>The player's hand: it holds the next jelly above the well, aims it with the pointer and throws it.</summary>
public sealed class JellyMouseSpawner : GameStateMachineUser
{
    private const float SecondsUntilNextJelly = 0.75f;
    private const float AimRayLength = 100;
    private const float AimRayClearance = 0.1f;
    private const float AimTextureSpeed = -3;

    [Authored] internal LineRenderer _lineRenderer = null!;
    [Authored] internal Transform _spawnPoint = null!;
    [Authored] internal LevelController _levelController = null!;

    /// <summary>Half the width that the held jelly, edge included, can be dragged over.</summary>
    [Authored] internal float _maxPosX;

    internal Camera? _mainCamera;
    internal LayerSet _rayReceiverMask;

    private LayerSet _jellyAndWallsMask;
    private BallsFactoryDependingOnComplexity? _ballsFactory;
    private Jelly? _activeJelly;
    private bool _wasLose;
    private bool _isDropping;
    private float _timeToOn;
    private float _lineTextureOffsetX;
    private float _previousX;

    // The touch controller: whether a touch has begun that no throw has followed, and for how many frames it is held.
    private bool _isActionBegan;
    private int _passedFrames;

    // The same for the mouse controller.
    private bool _initialized;
    private int _mousePresses;

    public event Action? JellyDropped;

    [Authored]
    public bool ControllerEnabled { get; set; } = true;

    /// <summary>Where on the screen the mouse controller's last press began.</summary>
    public float oldMousePosX { get; private set; }

    public Jelly? HeldJelly => _activeJelly.IsInPlay() ? _activeJelly : null;

    /// <summary>False after a loss, and while the pile is so high that the held jelly would be thrown into it.</summary>
    public bool CanThrow
    {
        get
        {
            foreach (var other in Jellies)
            {
                if (other.IsAlive() && other != _activeJelly && (_wasLose || !IsHeldClearOf(other)))
                    return false;
            }

            return true;
        }
    }

    private static GameplaySettings Settings => SettingsFacade._gameData;

    private static List<Jelly> Jellies => CommonLazyFacade._jelliesContainer.jellies;

    /// <summary>None of these is a release over the well, and the lifted finger must not pass for one later.</summary>
    private static bool IsAimInterrupted =>
        Clock.IsHeld
        || Input.Touches is [{ Stage: TouchStage.Cancelled }, ..]
        || (KInput.IsMouseReleased && KInput.IsMouseOverInterface);

    private Jelly? AimableJelly => ControllerEnabled && _levelController.LevelIsActive ? HeldJelly : null;

    public bool IsActiveJellySame(Jelly jelly) => jelly == HeldJelly;

    public void MoveActiveJelly(Vector3 point) => HeldJelly?.SetPosition(point);

    public void SpawnNewJelly()
    {
        if (HeldJelly is { IsDropped: false } unthrown)
        {
            unthrown.Object.On();
            unthrown.Drop();
        }

        _isDropping = false;
        _activeJelly = _ballsFactory!.SpawnJelly(_spawnPoint.Position);
        _activeJelly.dropOnAwake = false;
        CommonGameplayFacade._collisionsSolver.jelliesCount++;
    }

    public void DropJelly()
    {
        if (HeldJelly is not { } held)
            return;

        _isDropping = true;
        held.Drop();
        foreach (var stray in Jellies.FindAll(jelly => jelly.IsInPlay() && !jelly.IsDropped))
            stray.Drop();

        _activeJelly = null;
        HideLine();
        After(SecondsUntilNextJelly, SpawnNewJelly);
        JellyDropped?.Invoke();
    }

    protected override void OnStarted() => Begin(BringUp());

    protected override void OnAfterFrame()
    {
        if (Clock.Time <= _timeToOn)
            return;

        if (IsAimInterrupted)
        {
            ForgetAim();
            return;
        }

        if (KInput.IsMouseOverInterface)
            return;

        if (Runtime.IsEditor)
            EditorController();
        else
            MobileController();
    }

    protected override void OnPaused() => ForgetAim();

    protected override void OnGameLose() => _wasLose = true;

    /// <summary>
    /// A held jelly that starts while the level is inactive, as the throw's timer brings one in a win stage, is hidden as
    /// if it had been there when the level went inactive, and only the activation shows it. It is hidden once it has
    /// started, not before, so that it comes into play and is counted as every held jelly is.
    /// </summary>
    protected override void OnBallSpawn()
    {
        if (!_levelController.LevelIsActive && StateMachine.LastBallSpawnedState!.SpawnedBall == HeldJelly)
            HeldJelly.Object.Off();
    }

    protected override void OnBallClearedBecauseComplexity()
    {
        // Until the bring-up has found the factory, the first jelly is still to come.
        if (HeldJelly is null && _ballsFactory is not null)
            SpawnNewJelly();
    }

    private IEnumerable<Wait> BringUp()
    {
        Transform.Position += Settings.jellySpawnerSwift.WithZ(0);
        On<LevelScrollStarted>(KillHeldJelly);
        On<LevelScrollFinished>(OnBallClearedBecauseComplexity);
        _timeToOn = Clock.Time + Settings.jellySpawner.startDelay;
        yield return Wait.Seconds(Settings.jellySpawner.startDelay);

        _ballsFactory = Find<BallsFactoryDependingOnComplexity>();
        _mainCamera = Find<MainCameraMark>()!.Get<Camera>();
        _rayReceiverMask = Settings.raycastReceiverMask;
        _jellyAndWallsMask = Settings.jellyAndWallsMask;
        HideLine();
        _levelController.OnLevelActivate += ShowJelly;
        _levelController.OnLevelDeactivate += HideJelly;
        SpawnNewJelly();
    }

    private void MobileController()
    {
        if (AimableJelly is not { IsReadyForDrop: true } held)
        {
            _passedFrames = 0;
            return;
        }

        var touches = Input.Touches;
        if (touches.IsEmpty)
        {
            // A release that was refused is tried again until there is room.
            if (_isActionBegan)
                TryDropActiveJellyOnMobile();
            return;
        }

        _isActionBegan = true;
        MobileNewInput(Input.PointerPosition, _maxPosX - held.Radius);
        ShowLine();
        if (touches is [{ Stage: TouchStage.Ended }, ..] or [_, { Stage: TouchStage.Began }, ..])
            TryDropActiveJellyOnMobile();
    }

    private void EditorController()
    {
        if (AimableJelly is not { } held)
        {
            (_initialized, _mousePresses) = (false, 0);
            return;
        }

        if (KInput.IsMousePressed)
            (_initialized, _mousePresses, oldMousePosX) = (true, 0, KInput.MousePosition.X);

        if (_initialized && KInput.IsMousePressing)
        {
            EditorNewInput(Input.PointerPosition, _maxPosX - held.Radius);
            ShowLine();
        }

        if (_initialized && KInput.IsMouseReleased)
            TryDropJellyOnComputer();
    }

    private void MobileNewInput(Vector2 pointer, float maxPosX) => Drag(pointer, maxPosX, ref _passedFrames);

    private void EditorNewInput(Vector2 pointer, float maxPosX) => Drag(pointer, maxPosX, ref _mousePresses);

    private void Drag(Vector2 pointer, float maxPosX, ref int heldFrames)
    {
        if (!KInput.IsMousePressing)
        {
            heldFrames = 0;
            return;
        }

        float moved = pointer.X - _previousX;
        _previousX = pointer.X;
        if (++heldFrames == 1)
            return;

        var position = HeldJelly!.Transform.Position;
        float x = position.X + moved * Settings.handlingSensitivity * Clock.FrameTime;
        MoveActiveJelly(position with { X = x.SignedClamp(maxPosX) });
    }

    private void TryDropActiveJellyOnMobile() => TryDrop(ref _isActionBegan, ref _passedFrames);

    private void TryDropJellyOnComputer() => TryDrop(ref _initialized, ref _mousePresses);

    private void TryDrop(ref bool hasBegun, ref int heldFrames)
    {
        if (_isDropping || !CanThrow)
            return;

        (hasBegun, heldFrames) = (false, 0);
        DropJelly();
    }

    private bool IsHeldClearOf(Jelly other) =>
        HeldJelly?.CentralPoint.DistanceTo(other.CentralPoint) > Settings.jellyDistanceToAbleToThrow;

    private void ForgetAim()
    {
        (_isActionBegan, _passedFrames) = (false, 0);
        (_initialized, _mousePresses) = (false, 0);
        HideLine();
    }

    private void ShowLine()
    {
        if (HeldJelly is not { IsDropped: false } held)
        {
            HideLine();
            return;
        }

        // From where the jelly is drawn. Its body is one frame of the drag ahead of that.
        var from = held.Transform.Position;
        var below = from + Vector3.Down * (held.Radius + AimRayClearance);
        var hit = Physics3D.Raycast(below, Vector3.Down, AimRayLength, _jellyAndWallsMask);
        _lineRenderer.Enabled = true;
        _lineRenderer.Points[0] = from;
        _lineRenderer.Points[1] = hit?.Point ?? from + Vector3.Down * Settings.lineDotsLength;

        _lineTextureOffsetX += Clock.RealFrameTime * AimTextureSpeed;
        if (_lineTextureOffsetX < -1)
            _lineTextureOffsetX = 0;
        _lineRenderer.Material!.TextureOffset = new Vector2(_lineTextureOffsetX, 0);
    }

    private void HideLine() => _lineRenderer.Enabled = false;

    private void ShowJelly()
    {
        HeldJelly?.Object.On();
        _lineRenderer.Object.On();
    }

    private void HideJelly()
    {
        HeldJelly?.Object.Off();
        _lineRenderer.Object.Off();
        ForgetAim();
    }

    private void KillHeldJelly()
    {
        if (HeldJelly is not { } held)
            return;

        held.Kill(immediately: true);
        CommonGameplayFacade._collisionsSolver.jelliesCount--;
    }
}
