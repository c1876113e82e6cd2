/*
 * Draw takes one of three ways to the viewport: through a screen effect, over a kept layer of
 * still things, or plainly, in which case the picture may be made at twice the size and scaled
 * down. All three end in DrawWorld, which calls Light before each batch of meshes to put the right
 * shader variant in use with its values set. Meshes, ground map and shadow map are brought up to
 * date first, because Light and the still layer's key read them. The methods also share OpenGL's
 * depth, blend and culling switches, so the order of those calls matters.
 */
using Raylib_cs;
using Color = Hushfoot.Engine.Color;

namespace Hushfoot.Desktop;

/// <summary>Draws what one camera sees: shadows, solids, water, the sky behind them, then all that is see-through.</summary>
internal sealed class ScenePainter(MeshPass meshes, FlatPass flats) : IDisposable
{
    private const int Smoothing = 2;
    private const int MostLargeTargets = 4;

    /// <summary>Every OpenGL 3.3 card that matters takes textures of this size.</summary>
    private const int LargestTarget = 8192;

    /// <summary>The water's waves all repeat within this time, so its clock can wrap before floats get coarse.</summary>
    private const double WaterPeriod = Math.Tau * 100;

    private static readonly Color StudioRim = 0xFFC4BA;

    private readonly Dictionary<string, ShaderProgram> programs = [];
    private readonly Dictionary<(int Width, int Height), RenderTexture> largeTargets = [];
    private readonly GroundMap ground = new();
    private readonly EffectPass effects = new();
    private readonly StillLayer stillLayer = new();
    private readonly StillSky stillSky = new();
    /// <summary>
    /// Made by the first picture that has shadows. Draw fills it before any Light call with the
    /// same options, which is why Light may take it as not null.
    /// </summary>
    private ShadowMap? shadows;

    public void Draw(DrawList list, Viewport viewport, in SceneOptions options)
    {
        // The picture before left depth testing and culling off and blending on, so all three are
        // set again here.
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        Rlgl.EnableBackfaceCulling();
        meshes.Prepare(list, viewport.Height, options.Quality, options.IsInAHurry);
        if (list.Sky is not null)
            ground.Update(list.Meshes);
        if (options.HasShadows)
            (shadows ??= new ShadowMap()).Draw(list.View, meshes);

        // At 1920 by 1080 the larger side doubles to 3840, which fits; at 5120 wide it would be
        // 10240, so that picture is drawn at its own size.
        bool isSmooth = options.Quality == Quality.Full && Math.Max(viewport.Width, viewport.Height) * Smoothing <= LargestTarget;
        if (list.Effect is { } effect)
        {
            DrawThrough(effect, list, viewport, isSmooth ? Smoothing : 1, options);
            return;
        }

        var large = isSmooth ? LargeTargetFor(viewport) : null;
        if (large is null && options.Quality == Quality.Reduced && options.IsInAHurry)
        {
            // Must come before StillKey, which takes in the digest worked out here.
            stillSky.Update(list.Backdrop);
            // With the same key three times running, the first picture is drawn plainly, the
            // second fills the layer and lays it, and the third just lays it.
            if (stillLayer.Agrees(StillKey(list, viewport, options)))
            {
                DrawOverStillLayer(list, viewport, options);
                return;
            }
        }

        (large is null ? viewport : flats.Targets[large].Viewport).BindAndClear(options.Background);
        DrawWorld(list, options);
        Rlgl.DisableDepthTest();
        if (large is null)
            return;
        viewport.Bind();
        // DrawWorld leaves blending on; the scaled picture has to replace what is in the viewport,
        // not mix with it.
        Rlgl.DisableColorBlend();
        flats.Cover(large);
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
        effects.Dispose();
        stillLayer.Dispose();
        ground.Dispose();
        shadows?.Dispose();
    }

    private void FreeLargeTargets()
    {
        foreach (var target in largeTargets.Values)
            flats.Targets.Free(target);
        // Without this, the next lookup could hand out a target that has been freed.
        largeTargets.Clear();
    }

    private RenderTexture LargeTargetFor(Viewport viewport)
    {
        var size = (Width: viewport.Width * Smoothing, Height: viewport.Height * Smoothing);
        if (largeTargets.TryGetValue(size, out var target))
            return target;

        // A window that is being resized passes through a new size in every picture.
        if (largeTargets.Count >= MostLargeTargets)
            FreeLargeTargets();
        return largeTargets[size] = new RenderTexture(size.Width, size.Height);
    }

    /// <summary>Draws the scene, as finely as it would have been drawn otherwise, for the effect to read down into the viewport.</summary>
    private void DrawThrough(ScreenEffect effect, DrawList list, Viewport viewport, int smoothing, in SceneOptions options)
    {
        effects.TargetOf(viewport.Width * smoothing, viewport.Height * smoothing).BindAndClear(options.Background);
        DrawWorld(list, options);
        Rlgl.DisableDepthTest();
        viewport.Bind();
        Rlgl.DisableColorBlend();
        effects.Apply(effect, list.View, list.HasDepth);
        Rlgl.EnableColorBlend();
    }

    /// <summary>Of all that the still layer's picture depends on; 0 when nothing stands still.</summary>
    private int StillKey(DrawList list, Viewport viewport, in SceneOptions options)
    {
        // Agrees refuses 0, so such a picture is drawn the plain way.
        if (meshes.StillDigest == 0)
            return 0;
        var view = list.View;
        // Combined in two steps, as HashCode.Combine takes at most eight values. The viewport's
        // size counts but not its position, because Lay puts the layer wherever the viewport is.
        int place = HashCode.Combine(view.Matrix, view.Eye, view.Forward, (viewport.Width, viewport.Height), options.Background);
        return HashCode.Combine(meshes.StillDigest, place, list.Sky, ground.Content, stillSky.Digest);
    }

    /// <summary>The same picture as <see cref="DrawWorld"/> gives, with what stood still copied in instead of drawn.</summary>
    private void DrawOverStillLayer(DrawList list, Viewport viewport, in SceneOptions options)
    {
        // When this returns true it has also bound and cleared the layer, so the draws below land
        // there and not in the viewport.
        if (stillLayer.MustDraw(viewport.Width, viewport.Height, StillKey(list, viewport, options), options.Background))
        {
            Light("REDUCED", list, options);
            meshes.Draw(MeshKind.Caster, MeshKind.Solid, stillness: true);

            // The sky that does not drift goes behind them, as it would after all the solids.
            Rlgl.EnableColorBlend();
            // The sky is tested against depth but writes none, so moving solids drawn later still
            // cover it.
            Rlgl.DisableDepthMask();
            Rlgl.DisableBackfaceCulling();
            flats.Draw(list.Backdrop, Matrix4x4.Identity, to: stillSky.Length);
            Rlgl.EnableBackfaceCulling();
            Rlgl.EnableDepthMask();
            Rlgl.DisableColorBlend();
        }

        // Replaces the viewport's colour and depth alike, so no clear is needed and moving solids
        // are hidden behind still ones.
        stillLayer.Lay(viewport);
        // If 240 of 300 sky vertices stand still, the layer holds those and this draws the last
        // 60.
        DrawWorld(list, options, stillness: false, skyFrom: stillSky.Length);
        Rlgl.DisableDepthTest();
    }

    private void DrawWorld(DrawList list, in SceneOptions options, bool? stillness = null, int skyFrom = 0)
    {
        string lit = options.Quality == Quality.Full ? "FULL" : "REDUCED";
        Light(lit, list, options);
        meshes.Draw(MeshKind.Caster, MeshKind.Solid, stillness);
        if (meshes.Has(MeshKind.Water))
        {
            Light("WATER", list, options);
            meshes.Draw(MeshKind.Water, MeshKind.Water);
        }

        Rlgl.EnableColorBlend();
        // From here on nothing writes depth, so among see-through things the later one lies on
        // top; solids and water still hide what is behind them.
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        flats.Draw(list.Backdrop, Matrix4x4.Identity, from: skyFrom);
        flats.Draw(list.Effects(EffectOrder.Ground), list.View.Matrix);
        flats.Draw(list.Effects(EffectOrder.Floor), list.View.Matrix);
        if (meshes.Has(MeshKind.Translucent))
        {
            Rlgl.EnableBackfaceCulling();
            // Water or the flat batches may have put another program in use since the solids.
            Light(lit, list, options);
            meshes.Draw(MeshKind.Translucent, MeshKind.Translucent);
            Rlgl.DisableBackfaceCulling();
        }

        flats.Draw(list.Effects(EffectOrder.Air), list.View.Matrix);
        // Clearing leaves depth untouched while the mask is off, so the next picture needs it back
        // on.
        Rlgl.EnableDepthMask();
    }

    private void Light(string variant, DrawList list, in SceneOptions options)
    {
        if (!programs.TryGetValue(variant, out var program))
            programs[variant] = program = new ShaderProgram("Lit", variant);
        var view = list.View;
        uint groundTexture = ground.TextureId;
        program.Use();
        program.Set("toClip", view.Matrix);
        // With w at 1 this is the eye's position; with w at 0 it is the one direction towards the
        // viewer that all points share without perspective.
        program.Set("eye", view.IsPerspective ? new Vector4(view.Eye, 1) : new Vector4(-view.Forward, 0));
        program.Set("toSun", ShadowMap.ToSun);
        program.Set("mist", list.Sky?.Mist.Rgb ?? Vector3.Zero);
        program.Set("rimColor", (list.Sky is { } sky ? Color.Lerp(sky.Bottom, Color.White, 0.3f) : StudioRim).Rgb);
        program.Set("isOutdoors", list.Sky is null ? 0 : 1);
        // The remainder is taken in double, before the cast: the period is about 628.3 seconds, so
        // 700 becomes about 71.7.
        program.Set("seconds", (float)(options.Seconds % WaterPeriod));
        program.SetTexture("groundMap", 1, groundTexture);
        program.Set("shadowTexel", options.HasShadows ? shadows!.Texel : 0);
        if (!options.HasShadows)
            return;
        program.Set("toShadow", shadows!.Matrix);
        program.SetTexture("shadowMap", 2, shadows.TextureId);
    }
}
