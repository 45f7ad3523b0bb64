using SkiaSharp;

namespace Kelp.Content;

/// <summary>The game's lettering: Inter, under the SIL Open Font License, so that no font of the system is needed.</summary>
public static class Typefaces
{
    private const string FontPackage = "InterFonts.dll";

    public static Typeface Bold { get; } = new TypefaceAtlas("Inter Bold", Load("/Assets/Inter-Bold.ttf")).Typeface;

    /// <summary>
    /// The fonts come as the one resource of a package's assembly: the length of an index, the index (a version, a
    /// count, and each file's path, offset and size), and the files.
    /// </summary>
    private static SKTypeface Load(string path)
    {
        using var package = new BinaryReader(typeof(Typefaces).Assembly.GetManifestResourceStream(FontPackage)!);
        var assembly = System.Reflection.Assembly.Load(package.ReadBytes((int)package.BaseStream.Length));
        using var archive = new BinaryReader(assembly.GetManifestResourceStream(assembly.GetManifestResourceNames().Single())!);

        int filesStart = sizeof(int) + archive.ReadInt32();
        _ = archive.ReadInt32();
        for (int left = archive.ReadInt32(); left > 0; left--)
        {
            var (name, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (name != path)
                continue;

            archive.BaseStream.Position = filesStart + offset;
            using var data = SKData.CreateCopy(archive.ReadBytes(size));
            return SKTypeface.FromData(data);
        }

        throw new FileNotFoundException("The font package lacks a font.", path);
    }
}
