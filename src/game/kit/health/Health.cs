/*
 * Keeps an object's hit points and tells listeners of each change. Damage and healing both go
 * through the CurrentPoints setter, which raises PointsChanged and checks no limits. ApplyDamage
 * then decides between a hit and a death, and shows the matching effect before it raises the
 * event. The points are filled from MaxPoints on creation, so the maximum must be readable by
 * then.
 */
namespace Kelp.Gameplay;

/// <summary>Hit points. They start full, and the object goes when damage has taken them all.</summary>
public sealed class Health : Script
{
    [Authored] internal float _maxPoints;
    [Authored] internal HealthData? _healthData;
    [Authored] internal Template? _hitEffect;
    [Authored] internal Template? _deathEffect;

    /// <summary>Takes the maximum from the shared <see cref="HealthData"/> in place of the component's own.</summary>
    [Authored] public bool isHealthDataMode;

    private float _currentPoints;

    public event Action? Died;

    /// <summary>Not raised by the blow that kills.</summary>
    public event Action? Damaged;

    public event Action? PointsChanged;

    public SceneObject? LastAttacker { get; set; }

    public float MaxPoints
    {
        // A destroyed asset counts as a missing one here, so both end in the exception.
        get => isHealthDataMode
            ? _healthData.IfAlive()?.maxPoints ?? throw new InvalidOperationException("Health data is not attached!")
            : _maxPoints;
        set => _maxPoints = value;
    }

    /// <summary>Writing this never kills: only <see cref="ApplyDamage"/> does.</summary>
    public float CurrentPoints
    {
        get => _currentPoints;
        set
        {
            _currentPoints = value;
            PointsChanged?.Invoke();
        }
    }

    public void ApplyDamage(SceneObject? attacker, float damagePoints)
    {
        RequirePositive(damagePoints, "Damage points should be positive!");
        // Further hits on an object already at 0 stop here, so one death does not raise Died
        // twice.
        if (CurrentPoints <= 0)
            return;

        CurrentPoints -= damagePoints;
        // Set after the points and before the events below: Died and Damaged handlers see this
        // attacker, PointsChanged handlers still the previous one.
        LastAttacker = attacker;
        if (CurrentPoints <= 0)
        {
            Show(_deathEffect);
            Died?.Invoke();
            Object.Destroy();
        }
        else
        {
            Show(_hitEffect);
            Damaged?.Invoke();
        }
    }

    public void Heal(float healPoints)
    {
        RequirePositive(healPoints, "Heal points should be positive!");
        // Healing 25 at 90 of 100 gives 100, not 115.
        CurrentPoints = (CurrentPoints + healPoints).LimitMax(MaxPoints);
    }

    public void SetMaxPoints(float newMaxPoints, bool needRefill)
    {
        RequirePositive(newMaxPoints, "Max points should be positive!");
        MaxPoints = newMaxPoints;
        if (needRefill)
            Refill();
    }

    protected override void OnCreated() => Refill();

    private static void RequirePositive(float points, string complaint)
    {
        // Written this way round, the test also refuses NaN, which a plain check for 0 or less
        // would let through.
        if (points is not > 0)
            throw new ArgumentException(complaint);
    }

    private void Refill() => CurrentPoints = MaxPoints;

    private void Show(Template? effect) => effect?.Copy(Transform.Position, Transform.Rotation);
}
