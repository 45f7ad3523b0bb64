/*
 * Names the colours that the art classes paint with, so that a change here reaches every picture
 * using the name. Single colours serve for shadows, outlines and text, while each Swatch gives one
 * material its light, main, shade and deep tones in that order. Painters often swap single tones
 * with a "with" expression, which leaves the shared swatch as it was.
 */
namespace Kelp.Content;

/// <summary>The colours that the whole game shares.</summary>
public static class Palette
{
    /// <summary>
    /// Must stay above Scrim, which is computed from it when the class is initialized.
    /// </summary>
    public static readonly Color Shadow = Color.Hex(0x140A30);
    public static readonly Color Outline = Color.Hex(0x2B1650);
    /// <summary>
    /// The same value as the deep tone of Cream; nothing ties the two together, so change both to
    /// keep them equal.
    /// </summary>
    public static readonly Color PanelText = Color.Hex(0x7A4A3A);
    public static readonly Color Danger = Color.Hex(0xFF3B4E);

    /// <summary>Laid over the game behind a window.</summary>
    public static readonly Color Scrim = Shadow.Faded(0.76f);

    /// <summary>
    /// From here to Cola are the swatches of the jelly levels. Their order here has no effect, as
    /// JellyArt lists them by name. Several serve elsewhere too: Strawberry colours the alarm
    /// clock, a round button and the win ribbon, and Soda the sad mascot and the ad card.
    /// </summary>
    public static readonly Swatch Lemon = Swatch.Hex(0xFFFBB0, 0xFFD91F, 0xF09A00, 0x8A4A00);
    public static readonly Swatch Strawberry = Swatch.Hex(0xFFA08F, 0xF82C48, 0xB80A38, 0x66041F);
    public static readonly Swatch Soda = Swatch.Hex(0xD6FFFA, 0x47E4F2, 0x0C9FDB, 0x064C7A);
    public static readonly Swatch Grape = Swatch.Hex(0xE9A8FF, 0x9D45F5, 0x6220CC, 0x310C72);
    public static readonly Swatch Lime = Swatch.Hex(0xF0FFA0, 0x96E82C, 0x3FAE17, 0x1C5A0C);
    public static readonly Swatch Raspberry = Swatch.Hex(0xFF9CDD, 0xEB27AA, 0xA80C85, 0x5A054A);
    public static readonly Swatch Orange = Swatch.Hex(0xFFE794, 0xFFA024, 0xF0600A, 0x862C02);
    public static readonly Swatch Blueberry = Swatch.Hex(0x94DCFF, 0x337AFF, 0x1A3FD0, 0x0C1B6E);
    public static readonly Swatch Bubblegum = Swatch.Hex(0xFFE9F2, 0xFFA6CE, 0xF2609F, 0x8A1C52);
    public static readonly Swatch Emerald = Swatch.Hex(0x8CFAC0, 0x0BAA68, 0x03755A, 0x023D33);
    public static readonly Swatch Pearl = Swatch.Hex(0xFFFFFF, 0xE6DEFF, 0x9F94EC, 0x453A94);
    public static readonly Swatch Cola = Swatch.Hex(0xFFB24D, 0xC4501A, 0x84220E, 0x42120A);

    /// <summary>
    /// Coins, trophy, crown and badges share this one, so they change together.
    /// </summary>
    public static readonly Swatch Gold = Swatch.Hex(0xFFF6B8, 0xFFC629, 0xDB830C, 0x6E3606);
    public static readonly Swatch Steel = Swatch.Hex(0xF4F8FF, 0xB4C2DA, 0x7182A8, 0x252C4C);
    public static readonly Swatch Iron = Swatch.Hex(0x9AA6C8, 0x56608A, 0x3A4168, 0x191C36);
    public static readonly Swatch Oak = Swatch.Hex(0xF0B470, 0xC47A38, 0x8E4C20, 0x45200E);
    public static readonly Swatch Velvet = Swatch.Hex(0xF0688A, 0xBC2352, 0x821440, 0x400822);
    public static readonly Swatch Cream = Swatch.Hex(0xFFFFFF, 0xFFF4DE, 0xF2D6AE, 0x7A4A3A);
    public static readonly Swatch Leaf = Swatch.Hex(0xC8FA78, 0x5FD12E, 0x2F9A1E, 0x15520F);
    public static readonly Swatch Sky = Swatch.Hex(0xB0ECFF, 0x35AEFA, 0x1974D6, 0x0E3578);
    public static readonly Swatch Coral = Swatch.Hex(0xFFC4AE, 0xFF6F61, 0xD63C52, 0x72162E);
    public static readonly Swatch Sandstone = Swatch.Hex(0xFFEFC4, 0xEEC888, 0xC8925A, 0x7A4C34);
    public static readonly Swatch Chocolate = Swatch.Hex(0xB87850, 0x83482C, 0x5C2C1C, 0x33150F);
    public static readonly Swatch Ice = Swatch.Hex(0xF2FDFF, 0x9FD8F5, 0x5E9FDC, 0x2A4C94);
    public static readonly Swatch Teal = Swatch.Hex(0x9CF8E4, 0x1CC2B4, 0x0C8A96, 0x06445C);
    /// <summary>
    /// The happy mascot takes its main and shade from here, but its light and deep from Bubblegum.
    /// </summary>
    public static readonly Swatch Candy = Swatch.Hex(0xFFC6E0, 0xFF6FAE, 0xD83C8A, 0x6E1248);
    public static readonly Swatch Iris = Swatch.Hex(0xC4BCFF, 0x7566F0, 0x4C3CC4, 0x211866);
}
