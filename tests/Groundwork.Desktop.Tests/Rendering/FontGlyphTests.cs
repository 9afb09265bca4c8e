/*
 * Checks that the font's rasterised set covers the characters in the string literals of the game's
 * and the window's assemblies. Literals reads them from the compiled files' metadata, so a new
 * text is covered without being listed here.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text;
using Groundwork.Desktop.Rendering;
using Groundwork.Game.App;

namespace Groundwork.Desktop.Tests.Rendering;

public sealed class FontGlyphTests
{
    // Every text the game and the window can put on screen is a string literal of one of these assemblies.
    public static TheoryData<string> Assemblies() => new(typeof(GameEntry).Assembly.Location, typeof(FontRaster).Assembly.Location);

    [Theory]
    [MemberData(nameof(Assemblies))]
    public void EveryCharacterOfTheTextsIsInTheRasterisedSet(string assembly)
    {
        var glyphs = FontRaster.Codepoints().ToHashSet();

        // Runes join surrogate pairs into one code point, the unit Codepoints uses; control
        // characters such as line breaks need no glyph.
        var missing = Literals(assembly)
            .SelectMany(text => text.EnumerateRunes().Where(r => !Rune.IsControl(r) && !glyphs.Contains(r.Value))
                .Select(r => $"U+{r.Value:X4} in \"{text}\""))
            .Distinct().ToList();

        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    private static IEnumerable<string> Literals(string assembly)
    {
        using var stream = File.OpenRead(assembly);
        using var pe = new PEReader(stream);
        var reader = pe.GetMetadataReader();
        var literals = new List<string>();
        // Walks the heap of user strings from its first entry, at offset 1, until the next handle
        // is nil.
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = reader.GetNextHandle(handle))
            literals.Add(reader.GetUserString(handle));
        // The list is filled while the file is open; a lazy query would read after it was closed.
        return literals;
    }
}
