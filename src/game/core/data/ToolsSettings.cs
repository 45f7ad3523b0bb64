/*
 * Holds plain option values for model import and a tool palette, and derives from the chosen
 * importer mode what an import supports.
 */
namespace Kelp.Utils;

public enum ModelImporterMode { Off, Human, NotAnimatedModel, AnimatedModel, AnimatedModelWithAvatar }

/// <summary>Options of the studio's authoring tools. The game does not read them.</summary>
public sealed class ToolsSettings
{
    private const int IconCount = 9;

    public bool showLeftTopBar = true;
    public bool showMiddleTopBar = true;
    public bool showRightTopBar = true;
    public bool isKeeperOn = true;
    public string separatorName = "--------------------";
    public bool showPaletteOptions;
    public bool showImporterOptions;
    public float paletteUIWidthFactor = 0.4f;
    public int rightButtonId = -1;
    public int paletteSpacing1 = 11;
    public int paletteSpace = 8;
    public ModelImporterMode importerMode;
    public Asset? defaultImportAvatar;
    public Texture?[] icons = new Texture?[IconCount];

    public bool IsImporterOn => importerMode != ModelImporterMode.Off;

    /// <summary>
    /// Tests by exclusion, so a mode added to the enum counts as animated until it is listed here.
    /// </summary>
    public bool IsImporterSupportsAnimations => importerMode is not (ModelImporterMode.Off or ModelImporterMode.NotAnimatedModel);

    /// <summary>
    /// Tests by inclusion: AnimatedModel supports animations but gives false here, while Human and
    /// AnimatedModelWithAvatar pass both tests.
    /// </summary>
    public bool IsImporterSupportsAvatars => importerMode is ModelImporterMode.Human or ModelImporterMode.AnimatedModelWithAvatar;
}
