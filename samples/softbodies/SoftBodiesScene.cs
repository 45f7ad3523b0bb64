/*
 * Joins the flat cards and the solid jellies into one scene, with the framework components and a
 * caption. Build and the jelly settings are handed over as methods, not results, so nothing here
 * is built until they are called.
 */
namespace Kelp.Showcase;

/// <summary>Flat soft bodies on cards above, and solid ones in perspective below.</summary>
internal static class SoftBodiesScene
{
    public static GameDefinition Game { get; } = Sample.GameOf(Build, (nameof(GameplaySettings), MeshJellies.Settings));

    private static IEnumerable<Template> Build() =>
    [
        Template.Of("Framework").With(
            new GameProgressionDatabase(), new Level { _sceneNumber = 1 }, new SceneLoader(), new JelliesContainer()),
        .. LayoutCards.Build(),
        .. MeshJellies.Build(),
        Stage.Caption(
            "Soft bodies",
            "Above: the six 2D layouts, with their points and springs.",
            "Below: 3D jellies shake what they hit. All eyes are attach points.",
            "<color=#ffd91f>H</color> hop     <color=#ffd91f>S</color> shake the plates"),
    ];
}
