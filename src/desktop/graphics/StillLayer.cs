using Silk.NET.OpenGL;
using Texture = Mirrowfen.Engine.Texture;

namespace Mirrowfen.Desktop;

/// <summary>
/// A pass's still opaque surfaces, drawn once into a picture of their own with its depth and copied into the target at
/// the start of each frame: the software rasteriser spends most of a busy frame on the site, which seldom changes.
/// The picture holds only the still casters' shadows. The moving casters' shadows fall on still surfaces too, so inside
/// the rectangles that those can reach the still surfaces are shaded again over the copy, where their depth equals it.
/// </summary>
public sealed unsafe class StillLayer(GL gl) : IDisposable
{
    /// <summary>What a run of the picture was drawn from: a change to any of it draws the picture again.</summary>
    readonly record struct Drawn(Mesh Mesh, int Version, Material Material, Color Color, Color Emission, Texture? Texture,
        int TextureVersion, int Count);

    /// <summary>What the whole pass looked like when the picture was drawn.</summary>
    readonly record struct Scene(Matrix4x4 ViewProjection, PixelRect Viewport, Color? Clear, Lighting Lighting, int Taps,
        bool Flipped, ShadowSampling Shadows, int ShadowsDrawn);

    readonly List<CasterRun> runs = [];
    readonly List<Box> runBoxes = [];
    readonly List<bool> reached = [];
    readonly List<bool> shaded = [];

    readonly List<Drawn> drawn = [];
    // The runs of the last picture that this one lacks: as long as the frame samples a map drawn before they left, their
    // shadows are in it, where this picture has none.
    readonly List<Box> left = [];
    readonly HashSet<Mesh> kept = new(ReferenceEqualityComparer.Instance);
    InstanceData[] instances = new InstanceData[64];
    Scene scene;
    uint framebuffer, color, depth;
    int width, height;
    readonly ShadowReach reach = new();
    float[] stillDepths = [];
    bool fresh;
    /// <summary>Framebuffers that took a copy, and those that refused one (a depth format of their own).</summary>
    readonly HashSet<uint> copiedInto = [], refused = [];

    /// <summary>
    /// Draws the pass's opaque draws, the still ones through the picture; false, having drawn nothing, when the pass
    /// can't keep one. Called with the opaque state set and the target bound and cleared; the instances are uploaded.
    /// </summary>
    public bool Draw(RenderPass pass, in PassTarget target, PixelRect viewport, Matrix4x4 viewProjection, ShadowMap shadowMap,
        MeshDrawer meshes)
    {
        if (refused.Contains(target.Framebuffer) || pass.ClearColor is null || !pass.ClearDepth || !shadowMap.Sampled.Ready || !shadowMap.StillSampled.Ready)
        {
            fresh = false;
            return false;
        }
        Gather(pass.Opaque, shadowMap.Casters.Still);
        if (runs.Count == 0)
        {
            fresh = false;
            return false;
        }
        var now = new Scene(viewProjection, viewport, pass.ClearColor, pass.Lighting, pass.ShadowTaps, target.Flipped,
            shadowMap.StillSampled, shadowMap.StillDrawn);
        if (!fresh || now != scene || !Same(pass.Opaque)) Redraw(pass, target, viewport, viewProjection, shadowMap, meshes, now);
        if (!Copy(target, viewport)) return false;

        var sun = Vector3.Normalize(pass.Lighting.Direction);
        reach.Find(pass.Opaque, shadowMap.Casters.Moving, left, sun, 2 * shadowMap.Sampled.NormalOffset, viewProjection,
            viewport);
        left.Clear();
        if (reach.Rectangles.Count > 0) Shade(pass.Opaque, meshes);
        DrawOthers(pass.Opaque, meshes);
        return true;
    }

    /// <summary>The still runs that the picture may hold: one whose texture is drawn by another pass can change unseen.</summary>
    void Gather(List<MeshDraw> opaque, List<CasterRun> still)
    {
        runs.Clear();
        foreach (var run in still)
        {
            if (opaque[run.Start].Material.Texture is not { IsRenderTarget: true }) runs.Add(run);
        }
    }

    bool Same(List<MeshDraw> opaque)
    {
        if (drawn.Count != runs.Count) return false;
        var at = 0;
        for (var r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            if (drawn[r] != Describe(opaque, run)) return false;
            for (var i = run.Start; i < run.Start + run.Count; i++, at++)
            {
                if (instances[at] != new InstanceData(opaque[i].World, opaque[i].Tint)) return false;
            }
        }
        return true;
    }

    static Drawn Describe(List<MeshDraw> opaque, CasterRun run)
    {
        var material = opaque[run.Start].Material;
        return new Drawn(run.Mesh, run.Mesh.Version, material, material.Color, material.Emission, material.Texture,
            material.Texture?.Version ?? 0, run.Count);
    }

    void Redraw(RenderPass pass, in PassTarget target, PixelRect viewport, Matrix4x4 viewProjection, ShadowMap shadowMap,
        MeshDrawer meshes, Scene now)
    {
        Ensure(target.Width, target.Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        var clear = pass.ClearColor!.Value;
        gl.ClearColor(clear.R, clear.G, clear.B, clear.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        shadowMap.BindStill();
        meshes.SetPass(viewProjection, pass, shadowMap.StillSampled);
        DrawRuns(pass.Opaque, meshes);
        shadowMap.BindSampled();
        meshes.SetPass(viewProjection, pass, shadowMap.Sampled);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);

        kept.Clear();
        foreach (var run in runs) kept.Add(run.Mesh);
        left.Clear();
        for (var r = 0; r < drawn.Count; r++)
        {
            if (!kept.Contains(drawn[r].Mesh)) left.Add(runBoxes[r]);
        }
        drawn.Clear();
        runBoxes.Clear();
        var count = 0;
        foreach (var run in runs) count += run.Count;
        if (instances.Length < count) instances = new InstanceData[Math.Max(count, instances.Length * 2)];
        var at = 0;
        foreach (var run in runs)
        {
            drawn.Add(Describe(pass.Opaque, run));
            var box = run.Mesh.Bounds.Transformed(pass.Opaque[run.Start].World);
            for (var i = run.Start + 1; i < run.Start + run.Count; i++) box = box.Encapsulate(run.Mesh.Bounds.Transformed(pass.Opaque[i].World));
            runBoxes.Add(box);
            for (var i = run.Start; i < run.Start + run.Count; i++) instances[at++] = new InstanceData(pass.Opaque[i].World, pass.Opaque[i].Tint);
        }
        if (now.ShadowsDrawn != scene.ShadowsDrawn || !fresh)
        {
            var sampled = shadowMap.StillSampled;
            if (stillDepths.Length != sampled.Size * sampled.Size) stillDepths = new float[sampled.Size * sampled.Size];
            shadowMap.ReadStill(stillDepths);
            reach.Learn(stillDepths, sampled.Size, sampled.Light);
        }
        scene = now;
        fresh = true;
    }

    /// <summary>Copies the picture's colour and depth into the target's viewport; false when the driver can't.</summary>
    bool Copy(in PassTarget target, PixelRect viewport)
    {
        var first = !copiedInto.Contains(target.Framebuffer);
        // The first copy into a target is checked alone: errors left by earlier calls are taken off the queue first.
        for (var i = 0; first && i < 8 && gl.GetError() != GLEnum.NoError; i++)
        {
        }
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Framebuffer);
        int x1 = viewport.X + viewport.Width, y1 = viewport.Y + viewport.Height;
        gl.BlitFramebuffer(viewport.X, viewport.Y, x1, y1, viewport.X, viewport.Y, x1, y1,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        if (!first) return true;
        // A depth copy needs the same depth format on both sides; a target that has another is drawn as it always was.
        if (gl.GetError() == GLEnum.NoError)
        {
            copiedInto.Add(target.Framebuffer);
            return true;
        }
        refused.Add(target.Framebuffer);
        fresh = false;
        return false;
    }

    /// <summary>
    /// Shades the still surfaces again inside the reach's rectangles, over the copy: the rectangles are marked in the
    /// stencil, so that one pass over the draws, clipped to the box round them all, shades only what lies inside one.
    /// </summary>
    void Shade(List<MeshDraw> opaque, MeshDrawer meshes)
    {
        Receivers();
        var all = reach.Rectangles[0];
        foreach (var rect in reach.Rectangles) all = all.Union(rect);
        gl.Enable(EnableCap.ScissorTest);
        gl.StencilMask(0xff);
        Scissor(all);
        gl.ClearStencil(0);
        gl.Clear(ClearBufferMask.StencilBufferBit);
        gl.ClearStencil(1);
        foreach (var rect in reach.Rectangles)
        {
            Scissor(rect);
            gl.Clear(ClearBufferMask.StencilBufferBit);
        }
        gl.ClearStencil(0);
        Scissor(all);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Equal, 1, 0xff);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        gl.DepthFunc(DepthFunction.Equal);
        gl.DepthMask(false);
        for (var r = 0; r < runs.Count; r++)
        {
            if (shaded[r]) meshes.Draw(opaque, 0, runs[r].Start, runs[r].Start + runs[r].Count);
        }
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Picks the runs to shade again: those that a moving shadow may reach, and those whose box touches one of them, so
    /// that a surface laid flat on a shaded one is shaded after it again rather than painted over by it.
    /// </summary>
    void Receivers()
    {
        reached.Clear();
        foreach (var box in runBoxes) reached.Add(reach.Reaches(box));
        shaded.Clear();
        for (var r = 0; r < runs.Count; r++)
        {
            var shade = reached[r];
            for (var other = 0; other < runs.Count && !shade; other++)
                shade = reached[other] && runBoxes[r].Touches(runBoxes[other]);
            shaded.Add(shade);
        }
    }

    void Scissor(PixelRect rect) => gl.Scissor(rect.X, rect.Y, (uint)rect.Width, (uint)rect.Height);

    void DrawRuns(List<MeshDraw> opaque, MeshDrawer meshes)
    {
        foreach (var run in runs) meshes.Draw(opaque, 0, run.Start, run.Start + run.Count);
    }

    /// <summary>Draws the opaque draws that the picture doesn't hold, in their order.</summary>
    void DrawOthers(List<MeshDraw> opaque, MeshDrawer meshes)
    {
        var start = 0;
        foreach (var run in runs)
        {
            if (run.Start > start) meshes.Draw(opaque, 0, start, run.Start);
            start = run.Start + run.Count;
        }
        if (start < opaque.Count) meshes.Draw(opaque, 0, start, opaque.Count);
    }

    /// <summary>Makes the picture the target's size, with the depth format of the screen and of render targets.</summary>
    void Ensure(int w, int h)
    {
        if (w == width && h == height && framebuffer != 0) return;
        Release();
        width = w;
        height = h;
        framebuffer = gl.GenFramebuffer();
        color = gl.GenRenderbuffer();
        depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, color);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgba8, (uint)w, (uint)h);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)w, (uint)h);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            RenderbufferTarget.Renderbuffer, color);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment,
            RenderbufferTarget.Renderbuffer, depth);
    }

    void Release()
    {
        if (framebuffer == 0) return;
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
        framebuffer = 0;
    }

    public void Dispose() => Release();
}
