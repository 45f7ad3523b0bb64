namespace Kelp;

/// <summary>A tester's short cuts, which only editor mode offers.</summary>
public sealed class CheatConsole : SmartScript
{
    [Authored] internal float _money;
    [Authored] internal int _levelsPassedd;

    public void SetMoney() => CommonLazyFacade._db.Money.Value = _money;

    /// <summary>The well that is already built stays as it is, until the next scene.</summary>
    public void LevelsPassed() => Store.SaveFile.Set(GameProgressionDatabase.PassedLevelsKey, _levelsPassedd);

    /// <summary>Erases the stored board, until its keeper next writes it.</summary>
    public void ClearBalls() => JelliesPositionSaveAndLoad.EraseStoredBoard();

    public void SaveBalls() => Find<JelliesPositionSaveAndLoad>()!.Save();

    public void OpenDoor() => _ = CommonGameplayFacade._levelController.NextLevel();
}
