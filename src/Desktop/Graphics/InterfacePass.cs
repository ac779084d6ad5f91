/*
 * Uploads the interface's quads and draws them in two parts, one tested against the scene's depths
 * and one over everything. Prepare has to come first in a frame, since DrawInScene and DrawOnTop
 * read the runs, matrix and buffers that it leaves behind. Both share one loop, which picks runs
 * by their space and turns each into one indexed draw call. The vertices are replaced whenever
 * there are quads, while the index buffer is kept and only grows.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tumblecat.Desktop.Graphics;

/// <summary>Draws the interface's quads: some inside the 3D picture, where things can hide them, and the rest over it.</summary>
internal sealed unsafe class InterfacePass
{
    readonly GL gl;
    readonly RenderTextures renderTextures;
    readonly UiBatch batch = new();
    readonly ShaderVariants<Switches> programs;
    readonly uint layout, vertices, indices, atlas;
    Matrix4x4 worldToClip;
    /// <summary>
    /// The side of the atlas texture as last allocated, and how many quads the index buffer covers,
    /// which may be more than are in use.
    /// </summary>
    int atlasSide, indexedQuads;

    public InterfacePass(GL gl, RenderTextures renderTextures)
    {
        (this.gl, this.renderTextures) = (gl, renderTextures);
        programs = new ShaderVariants<Switches>(gl, "interface.vert", "interface.frag");
        (layout, vertices, indices, atlas) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenTexture());
        // The vertex array records the index buffer and, through Describe, the vertex buffer
        // behind each attribute, so it must be bound before them.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 2, VertexAttribPointerType.Float, offset: sizeof(Vector3));
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: sizeof(Vector3) + sizeof(Vector2));
    }

    enum Switches { Plain, Backdrop }

    /// <summary>
    /// Two triangles sharing corners 0 and 2, so a quad's four vertices must follow its outline.
    /// </summary>
    static ReadOnlySpan<uint> QuadOrder => [0, 1, 2, 0, 2, 3];

    /// <summary>
    /// Takes 0 to the display's width or height onto -1 to 1. On a display 800 wide, x = 200
    /// becomes 200 * 2 / 800 - 1 = -0.5.
    /// </summary>
    static Matrix4x4 ScreenToClip =>
        Matrix4x4.CreateScale(2f / Display.Width, 2f / Display.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    /// <summary>Collects this frame's quads and hands them to the graphics card.</summary>
    public void Prepare(Camera? camera)
    {
        batch.Collect(camera);
        if (batch.Runs.Count == 0)
            return;
        worldToClip = camera is null ? Matrix4x4.Identity : new Viewpoint(camera).ViewProjection;
        UploadAtlas();
        UploadQuads();
    }

    /// <summary>For the surface on which the scene has just been drawn, with its depths.</summary>
    public void DrawInScene()
    {
        gl.Enable(EnableCap.DepthTest);
        // Quads are hidden by nearer things but leave no depths, so they cannot hide one another.
        gl.DepthMask(false);
        Draw(inScene: true);
        // Clearing depths has no effect while the mask is off, so it must not stay off for the
        // next scene.
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
    }

    public void DrawOnTop() => Draw(inScene: false);

    void Draw(bool inScene)
    {
        gl.BindVertexArray(layout);
        gl.Enable(EnableCap.Blend);
        // Expects colours already multiplied by their alpha. The target's own alpha stays as it
        // was.
        gl.BlendFuncSeparate(GLEnum.One, GLEnum.OneMinusSrcAlpha, GLEnum.Zero, GLEnum.One);
        foreach (var run in batch.Runs)
        {
            // World runs pass in the scene and all others on top. Batch order is kept, so later
            // runs blend over earlier ones.
            if (inScene == (run.Space == UiSpace.World))
                Draw(run);
        }
        gl.Disable(EnableCap.Blend);
    }

    void Draw(in UiRun run)
    {
        var program = programs.Use(run.Backdrop is null ? Switches.Plain : Switches.Backdrop);
        program.Set("toClip", run.Space == UiSpace.Screen ? ScreenToClip : worldToClip);
        program.Set("texelSize", 1f / atlasSide);
        program.SetTexture("atlas", 0, atlas);
        if (run.Backdrop is not null)
        {
            program.Set("pixelSize", Vector2.One / Display.Size);
            program.SetTexture("backdrop", 1, renderTextures.HandleOf(run.Backdrop));
        }
        // An offset in bytes, not indices: quad 10 starts at 10 * 6 * 4 = 240.
        var firstByte = run.FirstQuad * QuadOrder.Length * sizeof(uint);
        gl.DrawElements(GLEnum.Triangles, (uint)(run.QuadCount * QuadOrder.Length), GLEnum.UnsignedInt, (void*)firstByte);
    }

    void Describe(uint location, int components, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(location);
        // Bytes reach the shader as fractions, 255 as 1, while floats arrive unchanged.
        var isNormalized = type != VertexAttribPointerType.Float;
        gl.VertexAttribPointer(location, components, type, isNormalized, (uint)sizeof(UiVertex), (void*)offset);
    }

    void UploadAtlas()
    {
        if (batch.Atlas.Patches.IsEmpty)
            return;
        gl.BindTexture(TextureTarget.Texture2D, atlas);
        // Must precede the patches, because allocating again discards what the texture held.
        if (atlasSide != batch.Atlas.Side)
            MakeRoomForAtlas(batch.Atlas.Side);
        foreach (var patch in batch.Atlas.Patches)
        {
            var (x, y) = ((int)patch.Area.Min.X, (int)patch.Area.Min.Y);
            var (width, height) = ((uint)patch.Area.Width, (uint)patch.Area.Height);
            gl.TexSubImage2D(GLEnum.Texture2D, 0, x, y, width, height, GLEnum.Rgba, GLEnum.UnsignedByte, patch.Pixels);
        }
        batch.Atlas.DropPatches();
    }

    void MakeRoomForAtlas(int side)
    {
        atlasSide = side;
        gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)side, (uint)side, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        // Only level 0 exists, and the default minifying filter would need mipmaps to sample the
        // texture at all.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
    }

    void UploadQuads()
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<UiVertex>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(batch.Vertices), GLEnum.StreamDraw);
        // The indices depend only on a quad's position in the buffer, so those already there serve
        // any frame with no more quads.
        if (batch.Vertices.Count / 4 <= indexedQuads)
            return;

        // Covers twice the present quads, so that slow growth seldom uploads again: 300 vertices
        // are 75 quads, and 150 get indices.
        indexedQuads = batch.Vertices.Count / 2;
        var order = new uint[indexedQuads * QuadOrder.Length];
        // For i = 8, the second quad starts at vertex 4 and the pattern adds 2, giving 6.
        for (var i = 0; i < order.Length; i++)
            order[i] = (uint)(i / QuadOrder.Length * 4) + QuadOrder[i % QuadOrder.Length];
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, order, BufferUsageARB.StaticDraw);
    }
}
