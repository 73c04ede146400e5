/*
 * Readies the shader, its inputs and the depth, blending and culling state for each item, then
 * draws it. Begin must come first for each shot: it stores the shot and its shadows and picks the
 * lamps that the other steps read. Draw then takes a list through Apply, which chooses a shader
 * variant from the item's material and from what light can reach it. Values that hold for the
 * whole shot are sent once to each shader, as _prepared records, and the rest are sent with each
 * Apply. DrawPlain goes round Apply and takes its own matrix.
 */
using Silk.NET.OpenGL;

namespace Valkor.Desktop;

/// <summary>Draws items in their materials under one shot's light.</summary>
internal sealed class SurfacePainter(GpuResources resources)
{
    private const int MostLamps = 4;

    /// <summary>The share of the rim light that things get outside the studio; people get all of it.</summary>
    private const float SceneryRim = 0.12f;

    /// <summary>The shader's defines, by shadow quality, then lamps, textured and dressed.</summary>
    private static readonly string[] LitVariants =
    [
        .. from shadows in new[] { "", "SHADOW_TAPS 1", "SHADOW_TAPS 3" }
           from lamps in new[] { "", "LAMPS" }
           from textured in new[] { "", "TEXTURED" }
           from dressed in new[] { "", "DRESSED" }
           select $"LIT,{shadows},{lamps},{textured},{dressed}",
    ];

    private readonly Geometry _geometry = new();
    /// <summary>
    /// Shaders that already hold this shot's light. A program keeps its uniforms between shots, so
    /// Begin must empty this or old light would stay.
    /// </summary>
    private readonly HashSet<ShaderProgram> _prepared = [];
    private readonly List<(float Weight, Light Lamp)> _candidates = [];
    /// <summary>
    /// Two vectors a lamp: its place from the eye with 1 / range², then its colour times intensity.
    /// Entries past LampCount may be left from an earlier shot.
    /// </summary>
    private readonly Vector4[] _lamps = new Vector4[MostLamps * 2];
    private Shot _shot;
    private ShadowPass? _shadows;

    private int LampCount => Math.Min(_candidates.Count, MostLamps);

    /// <summary>A view without perspective looks from very far back.</summary>
    private Vector3 Eye => _shot.View.Projection.M34 == 0 && _shot.Atmosphere.HazeAmount == 0
        ? _shot.View.Position - _shot.View.Forward * 1e4f
        : _shot.View.Position;

    /// <summary>
    /// Fill counts by being set at all, even to 0, while the overlays must be above 0.
    /// </summary>
    public static bool IsDressed(PropertyBlock properties) =>
        properties.GetFloat(MaterialProperty.SkinOverlay) > 0
        || properties.GetFloat(MaterialProperty.GoldOverlay) > 0
        || properties.Has(MaterialProperty.Fill);

    public void Begin(in Shot shot, ShadowPass? shadows)
    {
        (_shot, _shadows) = (shot, shadows);
        _prepared.Clear();
        // Needs _shot in place, since it reads the lights, the view and Eye from it.
        ChooseLamps();
    }

    public void Draw(DrawList list, List<DrawItem> items)
    {
        for (int i = 0; i < items.Count;)
        {
            DrawItem item = items[i];
            if (item.Renderer is not DynamicRenderer dynamic)
            {
                Apply(item);
                // The whole run is drawn with the first item's state. DrawRun gives at least 1,
                // and may stop partway through a large batch, whose rest then goes through Apply
                // again.
                i += list.DrawRun(items, i);
                continue;
            }

            _geometry.Clear();
            dynamic.Build(_geometry, _shot.View);
            if (!_geometry.Indices.IsEmpty)
            {
                Apply(item);
                // The scratch mesh is shared and refilled for each dynamic item, so it must be
                // drawn before the next is built.
                resources.Meshes.Scratch.Upload(_geometry);
                resources.Meshes.Scratch.Draw();
            }

            i++;
        }
    }

    /// <summary>Draws an item with each of the shaders that it may come to need.</summary>
    public void Rehearse(DrawItem item)
    {
        for (int way = 0; way < 4; way++)
        {
            // Ways 0 to 3 are neither, lamps, shadows, and both; without a shadow pass the last
            // two repeat the first two. The item must have a mesh, so dynamic ones cannot come
            // here.
            Apply(item, hasShadows: way >= 2 && _shadows is not null, hasLamps: way % 2 == 1);
            item.Mesh!.Draw();
        }
    }

    /// <summary>Draws a two-sided mesh in its own colours, behind whatever is nearer.</summary>
    public void DrawPlain(GpuMesh mesh, in Matrix4x4 toClip)
    {
        ShaderProgram shader = resources.UseShader("surface");
        // Apply can use this program for unlit, untextured items, and uToClip is about to be
        // replaced. Forgetting the program makes Apply send the shot's values again.
        _prepared.Remove(shader);
        shader.Set("uModel", Matrix4x4.Identity);
        shader.Set("uToClip", toClip);
        shader.Set("uColor", Color.White);
        shader.Set("uCover", 1f);
        Gpu.SetFlat();
        Gpu.SetDepth(DepthFunction.Lequal, write: false);
        mesh.Draw();
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    /// <summary>
    /// The cofactors of a model matrix, which keep normals true under an uneven scale, turned outwards again under a
    /// mirroring one. Made once a draw rather than once a vertex.
    /// </summary>
    private static Matrix4x4 NormalsOf(in Matrix4x4 model)
    {
        var x = new Vector3(model.M11, model.M12, model.M13);
        var y = new Vector3(model.M21, model.M22, model.M23);
        var z = new Vector3(model.M31, model.M32, model.M33);
        Vector3 across = Vector3.Cross(y, z);
        // The sign of the determinant, -1 for a mirroring matrix. A scale of (2, 1, 1) gives
        // cofactors (1, 2, 2), in the same ratio as the inverse scale (0.5, 1, 1); the results are
        // not of unit length.
        float side = MathF.Sign(Vector3.Dot(x, across));
        (Vector3 first, Vector3 second, Vector3 third) = (across * side, Vector3.Cross(z, x) * side, Vector3.Cross(x, y) * side);
        return new Matrix4x4(
            first.X, first.Y, first.Z, 0, second.X, second.Y, second.Z, 0, third.X, third.Y, third.Z, 0, 0, 0, 0, 1);
    }

    /// <summary>
    /// Light colours go to the shader squared, so 0.5 becomes 0.25; the sky, haze and rim colours
    /// go as they are.
    /// </summary>
    private static Vector3 Squared(Color color) => Rgb(color * color);

    private bool IsNearLamp(in Bounds bounds)
    {
        for (int i = 0; i < LampCount; i++)
        {
            (Vector3 place, float range) = (_candidates[i].Lamp.Transform.Position, _candidates[i].Lamp.Range);
            // The closest point of a box that holds the lamp is the lamp's own place, so the
            // distance there is 0. Only the chosen lamps are tried.
            if (Vector3.Distance(bounds.ClosestPoint(place), place) < range)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Shadows and lamps are half a pixel's cost, so they are left out of the shader for what they cannot reach.
    /// </summary>
    private void Apply(in DrawItem item) => Apply(
        item,
        hasShadows: _shadows is not null && (item.Bounds is null || _shadows.Reaches(item.Bounds.Value)),
        hasLamps: item.Bounds is { } bounds ? IsNearLamp(bounds) : LampCount > 0);

    private void Apply(in DrawItem item, bool hasShadows, bool hasLamps)
    {
        Material material = item.Material;
        bool isLit = material.Shading == Shading.Lit;
        bool isDressed = isLit && (IsDressed(material.Properties) || IsDressed(item.Renderer.Properties));
        bool isTextured = material.Texture is not null;
        // Must follow the order of the clauses in LitVariants, where the last varies fastest.
        // Shadow quality 2 with lamps, no texture and dress gives 16 + 4 + 0 + 1 = 21, which is
        // "LIT,SHADOW_TAPS 3,LAMPS,,DRESSED".
        int variant = (hasShadows ? (int)_shot.Shadows * 8 : 0) + (hasLamps ? 4 : 0) + (isTextured ? 2 : 0) + (isDressed ? 1 : 0);
        ShaderProgram shader = resources.UseShader("surface", isLit ? LitVariants[variant] : isTextured ? "TEXTURED" : "");
        if (_prepared.Add(shader))
        {
            SetLight(shader);
        }

        bool isBlended = item.IsBlended;
        Color color = item.GetColor(MaterialProperty.Color, Color.White);
        shader.Set("uModel", item.ToWorld);
        if (isLit)
        {
            shader.Set("uNormals", NormalsOf(item.ToWorld));
        }

        // An opaque item is sent alpha 1 whatever its colour says; a blended one with alpha 0.8
        // and transparency 0.25 is sent 0.6.
        shader.Set("uColor", color.WithAlpha(isBlended ? color.A * (1 - item.GetFloat(MaterialProperty.Transparency)) : 1));
        shader.Set("uCover", material.Blending == Blending.Additive ? 0f : 1f);
        if (material.Texture is { } texture)
        {
            shader.Set("uTexture", resources.Textures[texture]);
        }

        if (isLit)
        {
            SetEffects(shader, item);
        }

        if (isDressed)
        {
            SetDress(shader, item);
        }

        item.SetCulling(_shot.IsFlipped);
        Gpu.SetBlending(isBlended);
        // Blended items test depth but leave it unwritten, so they do not hide what is drawn after
        // them.
        Gpu.SetDepth(material.IsAlwaysOnTop ? DepthFunction.Always : DepthFunction.Lequal, write: !isBlended);
    }

    private void SetEffects(ShaderProgram shader, in DrawItem item)
    {
        bool standsOut = item.Renderer is SkinnedMeshRenderer || _shot.Atmosphere == Atmosphere.Studio || _shot.IsOverlay;
        float flash = Maths.Clamp01(item.GetFloat(MaterialProperty.OverrideAlbedo));
        shader.Set("uRim", Rgb(_shot.Atmosphere.RimLight) * (standsOut ? 1 : SceneryRim));
        // The strength of the override travels as alpha, in place of the colour's own.
        shader.Set("uOverride", item.GetColor(MaterialProperty.OverrideColor, Color.White).WithAlpha(flash));
        shader.Set("uSaturation", item.GetFloat(MaterialProperty.Saturation, 1));
        shader.Set("uEmission", Rgb(item.GetColor(MaterialProperty.EmissionColor, Color.White)));
    }

    private void SetDress(ShaderProgram shader, in DrawItem item)
    {
        Texture? skin = item.GetTexture(MaterialProperty.SkinMap);
        if (skin is not null)
        {
            shader.Set("uSkin", resources.Textures[skin], unit: 2);
        }

        // Without a skin map the overlay is sent as 0, since uSkin was not set for this item. The
        // floor of 0.001 keeps the last value finite: a smoothness of 0 gives 1000.
        shader.Set("uDress", new Vector4(
            skin is null ? 0 : item.GetFloat(MaterialProperty.SkinOverlay),
            item.GetFloat(MaterialProperty.GoldOverlay),
            item.GetFloat(MaterialProperty.Fill, 1e6f),
            1 / MathF.Max(MathF.Abs(item.GetFloat(MaterialProperty.FillSmoothness)), 0.001f)));
    }

    private void SetLight(ShaderProgram shader)
    {
        Atmosphere air = _shot.Atmosphere;
        shader.Set("uToClip", _shot.ToClip);
        shader.Set("uEye", Eye);
        shader.Set("uToSun", _shot.ToSun);
        shader.Set("uSunLight", Squared(air.SunLight));
        shader.Set("uSkyLight", Squared(air.SkyLight));
        shader.Set("uGroundLight", Squared(air.GroundLight));
        shader.Set("uZenith", Rgb(air.Zenith));
        shader.Set("uHaze", Rgb(air.Horizon));
        // The division is done here once: haze from 50 to 250 sends 0.005.
        shader.Set("uHazeRange", new Vector3(air.HazeStart, 1 / (air.HazeEnd - air.HazeStart), air.HazeAmount));
        shader.Set("uLampCount", LampCount);
        shader.Set("uLamps", _lamps);
        _shadows?.Apply(shader);
    }

    private void ChooseLamps()
    {
        _candidates.Clear();
        // With no list of lights the comparison with null is false, so no lamp is chosen.
        for (int i = 0; i < _shot.Lights?.Count; i++)
        {
            Light lamp = _shot.Lights[i];
            Vector3 place = lamp.Transform.Position;
            if (lamp is { Intensity: > 0, Range: > 0 } && _shot.View.MaySee(new Bounds(place, place).Expanded(lamp.Range)))
            {
                // The weight is the full intensity at the eye and half of it one range away:
                // intensity 2 and range 5 at distance 15 give 0.5.
                _candidates.Add((lamp.Intensity * lamp.Range / (Vector3.Distance(place, Eye) + lamp.Range), lamp));
            }
        }

        _candidates.Sort(static (a, b) => b.Weight.CompareTo(a.Weight));
        for (int i = 0; i < LampCount; i++)
        {
            Light lamp = _candidates[i].Lamp;
            // Kept relative to the same Eye that SetLight sends; the range is above 0 here because
            // the loop above let no other lamp in.
            _lamps[2 * i] = new Vector4(lamp.Transform.Position - Eye, 1 / (lamp.Range * lamp.Range));
            _lamps[2 * i + 1] = new Vector4(Squared(lamp.Color) * lamp.Intensity, 0);
        }
    }
}
