using System.Numerics;
using Groundwork.Desktop.Rendering;

namespace Groundwork.Desktop.Tests.Rendering;

public class TextureAtlasTests
{
    // A texture whose every pixel says where it is and which texture it belongs to.
    private static TexturePixels Marked(int size, int id)
    {
        var p = new TexturePixels(size, size);
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
                p.Set(x, y, x / 255f, y / 255f, id / 255f);
        return p;
    }

    private static (byte r, byte g, byte b) At(TexturePixels p, int x, int y)
    {
        var i = (y * p.Width + x) * 4;
        return (p.Rgba[i], p.Rgba[i + 1], p.Rgba[i + 2]);
    }

    [Fact]
    public void EachCellHoldsItsTextureRingedByItsOwnWrappedPixels()
    {
        var size = ProceduralTextures.Size;
        var atlas = TextureAtlas.Pack(new[] { Marked(size, 1), Marked(size, 2), Marked(size, 3) }, 2);
        var cell = TextureAtlas.Cell;
        var gutter = TextureAtlas.Gutter;

        Assert.Equal((2 * cell, 2 * cell), (atlas.Width, atlas.Height));
        // Inside: the texture as painted.
        Assert.Equal(((byte)5, (byte)7, (byte)2), At(atlas, cell + gutter + 5, gutter + 7));
        // The border left of and above a cell repeats the texture's far edge, so sampling across the wrap reads the right colours.
        Assert.Equal(((byte)(size - 1), (byte)0, (byte)2), At(atlas, cell + gutter - 1, gutter));
        Assert.Equal(((byte)0, (byte)(size - 1), (byte)3), At(atlas, gutter, cell + gutter - 1));
        // ...and right of a cell its near edge.
        Assert.Equal(((byte)0, (byte)3, (byte)1), At(atlas, gutter + size, gutter + 3));
    }

    [Fact]
    public void TheGutterHoldsEverySampleUpToTheCoarsestLevelRead()
    {
        // At the coarsest level read, a cell's border must still be at least one texel wide for bilinear sampling.
        Assert.True(TextureAtlas.Gutter >> TextureAtlas.MaxLod >= 1);
        Assert.Equal(0, TextureAtlas.Cell % (1 << TextureAtlas.MaxLod));
    }

    [Fact]
    public void InstancesCarryTheirCellAndAMirroredModel()
    {
        var look = new SurfaceLook(new Vector4(1, 0.5f, 0.25f, 1), "rock", new Vector2(0.1f, 0.2f), new Vector2(2, 3), 0.4f, new Vector3(0.3f, 0, 0));
        var instance = InstanceData.Of(Matrix4x4.CreateTranslation(1, 2, 3), look, (new Vector2(0.25f, 0.5f), 0.2f));

        Assert.Equal(InstanceData.Stride, System.Runtime.InteropServices.Marshal.SizeOf<InstanceData>());
        Assert.Equal(new Vector3(1, 2, -3), instance.Model.Translation);
        Assert.Equal(new Vector4(0.1f, 0.2f, 2, 3), instance.TexTransform);
        Assert.Equal(new Vector4(0.3f, 0, 0, 0.4f), instance.EmissionDissolve);
        Assert.Equal(new Vector4(0.25f, 0.5f, 0.2f, 0), instance.Cell);
    }

    [Theory]
    [InlineData(0.003f)]
    [InlineData(0.012f)]
    public void FogHidesWhateverLiesBeyondItsReach(float density)
    {
        var reach = WorldRenderer.FogReach(density);
        var fog = 1 - MathF.Exp(-density * density * reach * reach);

        Assert.True(fog > 0.998f);
        Assert.Equal(float.MaxValue, WorldRenderer.FogReach(0f));
    }
}
