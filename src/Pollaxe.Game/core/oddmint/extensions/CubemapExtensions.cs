/*
 * Reads colours from a cube map by direction and turns the whole map into flat pictures. The
 * cross, row and column layouts copy the faces block by block through Unfold, guided by the tables
 * of places. The cylindrical and spherical ones instead ask GetColorInDirection for the colour of
 * each texel. The Fast variants take their directions from a prepared map, and the Save methods
 * write the result to a path.
 */
using Pollaxe.Core.Oddmint.Pictures;
using Pollaxe.Core.Oddmint.Utils;

namespace Pollaxe.Core.Oddmint.Extensions;

/// <summary>Looks into a cube map, and lays it out flat.</summary>
public static class CubemapExtensions
{
    /// <summary>Where a face goes, in faces from the bottom left, before the whole picture is turned over.</summary>
    readonly record struct Place(int Column, int Row, bool Reversed = false);

    // In the order of the faces.
    static readonly Place[] WideCross = [new(3, 1), new(1, 1), new(2, 0), new(2, 2), new(2, 1), new(0, 1)];
    /// <summary>
    /// The last face is stored reversed: it is turned once by itself and once with the sheet, so it
    /// ends as it was, while the others end turned by half.
    /// </summary>
    static readonly Place[] TallCross = [new(2, 1), new(0, 1), new(1, 0), new(1, 2), new(1, 1), new(1, 3, true)];
    static readonly Place[] Row = [new(5, 0), new(4, 0), new(3, 0, true), new(2, 0, true), new(0, 0), new(1, 0)];
    /// <summary>
    /// The final turn sends row r to row 5 − r, so the first face ends in row 5 and the fifth in
    /// row 0.
    /// </summary>
    static readonly Place[] Column = [new(0, 0), new(0, 1), new(0, 2, true), new(0, 3, true), new(0, 5), new(0, 4)];

    extension(Cubemap cubemap)
    {
        /// <summary>A copy of one face, not yet applied.</summary>
        public Texture2D FaceToTexture2D(CubemapFace face)
        {
            var texture = new Texture2D(cubemap.Size, cubemap.Size);
            cubemap[face].Pixels.CopyTo(texture.Pixels, 0);
            return texture;
        }

        public Color GetColorInDirection(Vector3 dir)
        {
            var face = CubemapUtils.GetFace(dir);
            var p = CubemapUtils.GetIntersectionPoint(face, dir);
            // The axis that the face stands across is dropped, and the other two become u and v,
            // from −1 to 1. On the four side faces v is −Y, so row 0 is the upper edge.
            var (u, v) = face switch
            {
                CubemapFace.PositiveX => (-p.Z, -p.Y),
                CubemapFace.NegativeX => (p.Z, -p.Y),
                CubemapFace.PositiveY => (p.X, p.Z),
                CubemapFace.NegativeY => (p.X, -p.Z),
                CubemapFace.PositiveZ => (p.X, -p.Y),
                _ => (-p.X, -p.Y),
            };
            // Takes one texel without blending. With a size of 4, −1 gives texel 0, 0 gives 2, and
            // 1 gives 4, which is clamped to 3.
            return cubemap[face][Texel(u), Texel(v)];

            // A direction through a face's far edge lands at u or v = 1, one texel past the last, and reading
            // there would fail: it reads the last instead.
            int Texel(float across) => Maths.Clamp((int)((0.5f + across / 2) * cubemap.Size), 0, cubemap.Size - 1);
        }

        public Texture2D Get4x3Texture2D() => Unfold(cubemap, WideCross);

        public Texture2D Get3x4Texture2D() => Unfold(cubemap, TallCross);

        public Texture2D Get6x1Texture2D() => Unfold(cubemap, Row);

        public Texture2D Get1x6Texture2D() => Unfold(cubemap, Column);

        // A full turn passes four faces and a half turn two, hence 4 by 2 face sizes: faces of 256
        // give 1024 by 512.
        public Texture2D GetCylindricalTexture2D() => TextureGenerator.Paint(
            4 * cubemap.Size, 2 * cubemap.Size, at => cubemap.GetColorInDirection(Projections.LatitudeLongitude(at)));

        public Texture2D GetSphericalTexture2D() => TextureGenerator.Paint(
            2 * cubemap.Size, 2 * cubemap.Size, at => cubemap.GetColorInDirection(Projections.MirrorBall(at)));

        public void SaveToCylindricalPNG(string path) => cubemap.GetCylindricalTexture2D().SaveToPNG(path);

        public void SaveToSphericalPNG(string path) => cubemap.GetSphericalTexture2D().SaveToPNG(path);

        public void SaveTo4x3PNG(string path) => cubemap.Get4x3Texture2D().SaveToPNG(path);

        public void SaveTo3x4PNG(string path) => cubemap.Get3x4Texture2D().SaveToPNG(path);

        public void SaveTo6x1PNG(string path) => cubemap.Get6x1Texture2D().SaveToPNG(path);

        public void SaveTo1x6PNG(string path) => cubemap.Get1x6Texture2D().SaveToPNG(path);

        public void SaveToPNG(string path, CubeMappingType mapping)
        {
            // A value outside these cases saves nothing and raises no error.
            switch (mapping)
            {
                case CubeMappingType.Spherical: cubemap.SaveToSphericalPNG(path); break;
                case CubeMappingType.Cylindrical: cubemap.SaveToCylindricalPNG(path); break;
                case CubeMappingType.Faces4x3: cubemap.SaveTo4x3PNG(path); break;
                case CubeMappingType.Faces3x4: cubemap.SaveTo3x4PNG(path); break;
                case CubeMappingType.Faces6x1: cubemap.SaveTo6x1PNG(path); break;
                case CubeMappingType.Faces1x6: cubemap.SaveTo1x6PNG(path); break;
            }
        }

        public void FastSaveToCylindricalPNG(string path) => cubemap.SaveToPNGWithDirectionalMapping(
            path, TextureGenerator.CylindricalMapping(4 * cubemap.Size, 2 * cubemap.Size));

        public void FastSaveToSphericalPNG(string path) => cubemap.SaveToPNGWithDirectionalMapping(
            path, TextureGenerator.SphericalMapping(2 * cubemap.Size, 2 * cubemap.Size));

        /// <summary>Saves, for each texel of a direction map, the colour that lies in its direction.</summary>
        public void SaveToPNGWithDirectionalMapping(string path, Texture2D mapping)
        {
            // The picture takes its size from the map, not from the cube, so that x and y address
            // the same texel in both.
            var target = new RenderTexture(mapping.Width, mapping.Height);
            target.Shade((x, y) => cubemap.GetColorInDirection(Projections.Decode(mapping[x, y])));
            target.SaveToPNG(path);
        }
    }

    static Texture2D Unfold(Cubemap cubemap, Place[] places)
    {
        var size = cubemap.Size;
        // The highest column and row set the sheet's size: the wide cross reaches column 3 and row
        // 2, so it is 4 by 3 faces. Its six unused blocks are not written.
        var (columns, rows) = (places.Max(place => place.Column) + 1, places.Max(place => place.Row) + 1);
        var sheet = new Texture2D(columns * size, rows * size);
        // Faces and places are paired by position alone, so reordering a table moves faces, and a
        // table that is too short drops the last ones silently.
        foreach (var (face, place) in Enum.GetValues<CubemapFace>().Zip(places))
        {
            var block = place.Reversed ? cubemap[face].Rotate180() : cubemap[face];
            // The pixels lie row by row: with a size of 4, pixel 6 is column 2, row 1 of its
            // block.
            for (var at = 0; at < block.Pixels.Length; at++)
                sheet[place.Column * size + at % size, place.Row * size + at / size] = block.Pixels[at];
        }
        // The tables are laid out for this turn. In the wide cross, the first face's place (3, 1)
        // ends at column 0, row 1.
        return sheet.Rotate180();
    }
}
