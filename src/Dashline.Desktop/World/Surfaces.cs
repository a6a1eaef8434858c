/*
 * Draws the gathered solids in the colour pass, using variants of one shader that differ in their
 * defines. For each program in turn, DrawAll walks the whole list and draws the solids whose
 * material ProgramFor matches to it, so programs are switched rarely and a solid is drawn by just
 * one of them. DrawOpaque lends each program the shadow map, which must be drawn by then;
 * DrawVeils uses no shadows and leaves blending to its caller.
 */
using Dashline.Desktop.Graphics;
using Silk.NET.OpenGL;

namespace Dashline.Desktop.World;

/// <summary>Draws solids, each with the simplest shader that its material allows.</summary>
internal sealed class Surfaces(GL gl)
{
    private const int VectorsPerPatch = 5;

    private readonly ShaderProgram matte = new(gl, "Surface");
    private readonly ShaderProgram tiled = new(gl, "Surface", "TILED");
    private readonly ShaderProgram glossy = new(gl, "Surface", "GLOSSY");
    private readonly ShaderProgram patched = new(gl, "Surface", "GLOSSY", "PATCHED");
    private readonly ShaderProgram veil = new(gl, "Surface", "VEIL");

    /// <summary>The floor comes last, so that little of it is shaded only to be covered.</summary>
    public void DrawOpaque(Solids solids, ShadowMap shadows, in Matrix4x4 toClip, Vector3 eye)
    {
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[patched, glossy, matte, tiled])
        {
            program.Use();
            program.Set("eye", eye);
            shadows.Lend(program);
            DrawAll(solids, program, toClip);
        }
    }

    public void DrawVeils(Solids solids, in Matrix4x4 toClip)
    {
        veil.Use();
        DrawAll(solids, veil, toClip);
    }

    /// <summary>
    /// Patches and tiles are set only when present. Nothing stale shows through, as the patched
    /// program gets only materials with patches and the tiled one only materials with tiles, so
    /// each draw overwrites the last one's values.
    /// </summary>
    private static void Apply(Material material, ShaderProgram program)
    {
        program.Set("color", material.Color);
        program.Set("greying", material.Greying);
        if (material.Patches.Count > 0)
            Apply(material.Patches, program);
        if (material.Tiles is not { } tiles)
            return;
        program.Set("tileLight", tiles.Light);
        program.Set("tileDark", tiles.Dark);
        program.Set("tileGrout", tiles.Grout);
        program.Set("tileOrigin", tiles.Origin);
        program.Set("tileSize", tiles.TileSize);
        program.Set("groutWidth", tiles.GroutWidth);
    }

    private static void Apply(IReadOnlyList<PaintPatch> patches, ShaderProgram program)
    {
        // Room for the most patches a material may have; a longer list would run off the end and
        // throw.
        Span<Vector4> vectors = stackalloc Vector4[Material.MostPatches * VectorsPerPatch];
        for (var i = 0; i < patches.Count; i++)
        {
            var patch = patches[i];
            // Takes a world point into a space where the patch is centred on 0 with radius 1.
            // Transposing puts the offset into the fourth component of each row, so three rows
            // suffice and a coordinate is a dot product. With centre x 2, radius 2 and no
            // rotation, the first row is (0.5, 0, 0, -1), which takes x = 4 to 1, the patch's
            // edge. No radius may be 0.
            var toUnitSolid = Matrix4x4.Transpose(
                Matrix4x4.CreateTranslation(-patch.Centre)
                    * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(patch.Rotation))
                    * Matrix4x4.CreateScale(Vector3.One / patch.Radii)
            );
            var slot = vectors[(i * VectorsPerPatch)..];
            (slot[0], slot[1], slot[2]) = (toUnitSolid.X, toUnitSolid.Y, toUnitSolid.Z);
            slot[3] = new Vector4(patch.Color.R, patch.Color.G, patch.Color.B, patch.Color.A);
            slot[4] = new Vector4(patch.IsBox ? 1 : 0, patch.IsMirrored ? 1 : 0, 0, 0);
        }
        // Sends only the slots filled, 10 vectors for two patches; the count tells the shader
        // where to stop.
        program.Set("patches", vectors[..(patches.Count * VectorsPerPatch)]);
        program.Set("patchCount", patches.Count);
    }

    private void DrawAll(Solids solids, ShaderProgram program, in Matrix4x4 toClip)
    {
        program.Set("toClip", toClip);
        foreach (ref readonly var solid in solids.All)
        {
            if (ProgramFor(solid.Material) != program)
                continue;
            Apply(solid.Material, program);
            solids.Draw(solid, program);
        }
    }

    /// <summary>
    /// The order of the cases decides: a veil stays a veil even with patches, and patches win over
    /// gloss and tiles. A glossy material with tiles is drawn glossy, by a program built without
    /// the tile define.
    /// </summary>
    private ShaderProgram ProgramFor(Material material) =>
        material switch
        {
            { Shading: Shading.Veil } => veil,
            { Patches.Count: > 0 } => patched,
            { Shading: Shading.Glossy } => glossy,
            { Tiles: not null } => tiled,
            _ => matte,
        };
}
