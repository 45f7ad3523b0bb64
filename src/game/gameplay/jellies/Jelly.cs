namespace Kelp.Gameplay;

/// <summary>
/// The piece that merges: a soft body with a level. It is held or dropped when it starts, and leaves play only through
/// <see cref="Kill"/>. On a template it comes after its soft body, which must be built first.
/// </summary>
public sealed class Jelly : GameStateMachineUser
{
    private const float SecondsUntilReady = 0.05f;
    private const float ShrinkSeconds = 0.3f;

    /// <summary>A restored board appears within this time of the scene's start, and should do so without fireworks.</summary>
    private const float QuietSecondsAtStart = 0.2f;

    private const float BurstRadiusFraction = 0.7f;

    [Authored] internal bool _isSprite;
    [Authored] internal MeshRenderer _meshRenderer = null!;
    [Authored] internal SphereCollider3D _triggerCollider = null!;
    [Authored] internal ParticleEffect? _blobFX;
    [Authored] internal NativeSoftSprite _softSprite = null!;
    [Authored] public SoftMesh SoftMesh = null!;

    /// <summary>The jelly stands for 2 to the power of this plus one.</summary>
    [Authored] public int Level;

    /// <summary>Drops itself when it starts, instead of waiting to be thrown.</summary>
    [Authored] public bool dropOnAwake;

    [Authored] public bool playGrowAnimation = true;
    [Authored] public bool canMerge = true;

    /// <summary>Asks the points of the soft sprite to guard against flying off while the jelly is new.</summary>
    [Authored] public bool needDistanceCheck;

    private float _timeOfSpawn;
    private Tween? _scaleAnim;
    private bool _isSpawnedFromMerge;

    public bool IsReadyForDrop { get; private set; }

    public bool IsDropped { get; private set; }

    public bool IsKilled { get; private set; }

    /// <summary>Where the jelly is. Until its body is built, that is where its object is.</summary>
    public Transform CentralPoint => Body.CentralPoint?.transform ?? Transform;

    public float Radius => _isSprite ? 1 : _triggerCollider.Radius;

    public float Lifetime => Clock.Time - _timeOfSpawn;

    public NativeSoftSprite SoftSprite => _softSprite;

    /// <summary>The jelly takes a copy, since it lays its own picture on it and levels may share a material.</summary>
    public Material JellyMaterial
    {
        set
        {
            if (!_isSprite)
                _meshRenderer.Material = value.Copy();
        }
    }

    /// <summary>Also puts the jelly in front of all earlier ones.</summary>
    public Sprite Sprite
    {
        set
        {
            if (!_isSprite)
                return;
            _softSprite.Get<MeshRenderer>()!.Order = CommonLazyFacade._jelliesContainer.jellySortingLayer;
            _softSprite.m_Sprite = value;
        }
    }

    /// <summary>A factor for the next build of the body. One that is already built keeps its size.</summary>
    public float Scale
    {
        set
        {
            // The picture's scale carries the points with it. Scaling the body as well would spread them twice as far.
            if (_isSprite)
                _softSprite.m_SpriteScale *= value;
        }
    }

    public Color Color
    {
        set
        {
            if (!_isSprite)
                return;
            _softSprite.m_Color = value;
            _softSprite.ReInitMaterial();
        }
    }

    private static GameplaySettings Settings => SettingsFacade._gameData;

    private static CollisionsSolver Solver => CommonGameplayFacade._collisionsSolver;

    private SoftBody Body => _isSprite ? _softSprite : SoftMesh;

    /// <summary>Gives the soft sprite the picture and the size of the level. It asks once, just before it builds.</summary>
    internal void DressSoftSprite()
    {
        var looks = Settings.jellySettings;
        Sprite = looks.GetSpriteByLevel(Level);
        Scale = looks.GetSpriteScaleByLevel(Level);
    }

    /// <summary>Copies the template of a level into the scene. The jelly comes into play with the next frame.</summary>
    public static Jelly Create(int level, Vector3 position)
    {
        var jelly = Settings.GetJellyByLevel(level).Copy(position, Quaternion.Identity);
        jelly.Level = level;
        return jelly;
    }

    public void OnSpawnedByMerge()
    {
        _isSpawnedFromMerge = true;
        dropOnAwake = true;
        PlaySpawnVFX();
    }

    public void PlaySpawnVFX()
    {
        if (_blobFX.IsAlive() && Clock.Time - CommonLazyFacade._db.timeOfGameStart > QuietSecondsAtStart)
            _blobFX.Play();
    }

    public void SetKinematic(bool state) => Body.SetKinematic(state, centralPointOnly: false);

    /// <summary>Moves the whole body and stops it.</summary>
    public void SetPosition(Vector3 point)
    {
        if (_isSprite)
            _softSprite.SetPosition(point, resetVelocity: true);
        else
            SoftMesh.SetPosition(point, resetVelocity: true, resetAngularVelocity: false);
    }

    /// <summary>Lets the jelly fall without counting that as a throw.</summary>
    public void DropWithoutRegistry()
    {
        SetKinematic(false);
        if (!_isSprite)
        {
            SoftMesh.isLerpVelocityToZero = false;
            SoftMesh.StartOptimizeFrames();
        }

        IsDropped = true;
    }

    /// <summary>The throw.</summary>
    public void Drop()
    {
        DropWithoutRegistry();
        Body.AddForce(Vector3.Down * 2 * Settings.jellySettings.jellyDropPower, centralPointOnly: false);
        Solver.NewJellyDropped();
        StateMachine.Push(new BallSpawnFromInputState());
    }

    /// <summary>Decides on a contact. Both jellies report it, and the second finds the two already spoken for.</summary>
    public void CheckForMerge(Jelly? other)
    {
        if (!canMerge || !IsDropped || !other.IsAlive() || !other.canMerge || !other.IsDropped || other.Level != Level)
            return;

        canMerge = other.canMerge = false;
        MergeAfterCooldown(other);
    }

    public void OnMerge(Jelly other)
    {
        if (!this.IsInPlay() || !other.IsInPlay())
            return;

        var midpoint = Vector3.Lerp(CentralPoint.Position, other.CentralPoint.Position, 0.5f);
        Solver.AddRequest(midpoint, Level);
        Kill(midpoint);
        other.Kill(midpoint);
        Solver.jelliesCount--;
    }

    /// <summary>Takes the jelly out of play at once, and destroys it now or after it has shrunk away.</summary>
    /// <param name="targetPoint">Where a mesh jelly drifts while it shrinks.</param>
    public void Kill(Vector3? targetPoint = null, bool immediately = false)
    {
        if (IsKilled)
            return;

        IsKilled = true;
        _scaleAnim?.Kill();
        _triggerCollider.Enabled = false;
        Numb();

        if (targetPoint is { } point && !_isSprite)
            CentralPoint.TweenPosition(point, ShrinkSeconds);
        if (immediately)
            Vanish();
        else
            Transform.TweenScale(0, ShrinkSeconds).Then(Vanish);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        needDistanceCheck |= Settings.antiBagForAll;
        _timeOfSpawn = Clock.Time;
        InitShapeSize();
    }

    protected override void OnStarted()
    {
        if (IsKilled)
        {
            // A soft sprite has only now built the points that the kill was meant for.
            Numb();
            return;
        }

        InitMaterials();
        if (!Settings.playSpawnVFXOnlyForMerges)
            PlaySpawnVFX();

        if (dropOnAwake || IsDropped)
            DropWithoutRegistry();
        else
            SetKinematic(true);

        OnSpawn();
        After(SecondsUntilReady, () => IsReadyForDrop = true);
    }

    // The bus keeps every jelly in its history for the rest of the scene, so a dead one must weigh next to nothing.
    protected override void OnDestroyed()
    {
        (_softSprite, SoftMesh, _meshRenderer, _triggerCollider) = (null!, null!, null!, null!);
        (_blobFX, _scaleAnim) = (null, null);
    }

    // Apart from the check, or its closure would be allocated for every contact in the pile.
    private void MergeAfterCooldown(Jelly other) => GameplaySugar.AfterCall(Solver.mergeCooldown, () => OnMerge(other));

    private void InitShapeSize()
    {
        if (_isSprite)
            return;

        _triggerCollider.Radius = SoftMesh.m_MeshScale.X / 2;
        _blobFX?.ShapeRadius = _triggerCollider.Radius * BurstRadiusFraction;
    }

    // A sprite jelly's look has gone into the build of its soft sprite.
    private void InitMaterials()
    {
        if (_isSprite)
            return;

        var looks = Settings.jellySettings;
        JellyMaterial = looks.GetMaterialByLevel(Level);
        Get<MeshRenderer>()?.Material?.Texture = looks.GetSpriteByLevel(Level).Texture;
    }

    private void OnSpawn()
    {
        StateMachine.Push(new BallSpawnedState(this));

        // Only a drop or the end of the growth lets the brake off, so one that is falling at full size must not get it.
        bool grows = Settings.spawnGrowAnimation && playGrowAnimation;
        if (!_isSprite)
            SoftMesh.isLerpVelocityToZero = grows || !IsDropped;
        if (grows)
            GrowIn();
    }

    private void GrowIn()
    {
        _triggerCollider.Enabled = canMerge = false;
        _scaleAnim?.Kill();
        Transform.LocalScale = new Vector3(Settings.spawnAnimationFromScale);
        _scaleAnim = Transform.TweenScale(1, Settings.spawnAnimationDuration).Then(FinishGrowing);
    }

    private void FinishGrowing()
    {
        _triggerCollider.Enabled = canMerge = true;
        if (!_isSprite)
            SoftMesh.isLerpVelocityToZero = false;
        if (_isSpawnedFromMerge && Settings.punchAfterMerge)
            _scaleAnim = Transform.PunchGameplay().WithDelay(Settings.punchAfterMergeDelay);
    }

    private void Numb()
    {
        SetKinematic(true);
        Body.DisableColliders();
    }

    private void Vanish()
    {
        Object.Destroy();
        StateMachine.Push(new BallDestroyedState(this));
    }
}
