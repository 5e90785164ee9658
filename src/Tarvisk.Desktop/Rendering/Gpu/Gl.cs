/*
 * Loads the system's OpenGL library and turns its entry points into typed function pointers, next
 * to the constants they take and a few helpers for names, buffers and textures. Field initializers
 * fill the pointers in the order written, each looked up under its own field's name, so the
 * library handle has to come first. On Windows the newer calls can be found only while a context
 * is current, so the window's context must be current before a pointer is first read. The helpers
 * leave bound what they bind, and later calls act on it; the enum at the end numbers the texture
 * units.
 */
using System.Runtime.InteropServices;

namespace Tarvisk.Desktop;

/// <summary>
/// The OpenGL 3.3 calls that the scene needs, on the window's context. Raylib's own layer has no stencil,
/// no shadow sampling, no multisampled targets and only 16-bit indices.
/// </summary>
static unsafe class Gl
{
    public const uint Triangles = 4,
        Less = 0x201,
        LessOrEqual = 0x203,
        Greater = 0x204,
        NotEqual = 0x205,
        Always = 0x207;
    public const uint One = 1,
        SourceAlpha = 0x302,
        OneMinusSourceAlpha = 0x303,
        Clockwise = 0x900,
        CounterClockwise = 0x901;
    /// <summary>
    /// Features to turn on and off with Switch. DepthOffset is the one that makes the values of
    /// PolygonOffset count for filled triangles; without it they are ignored.
    /// </summary>
    public const uint Culling = 0xB44,
        DepthTest = 0xB71,
        StencilTest = 0xB90,
        ScissorTest = 0xC11,
        Blending = 0xBE2,
        DepthOffset = 0x8037,
        DepthClamp = 0x864F;
    public const uint Keep = 0x1E00,
        Replace = 0x1E01,
        RendererName = 0x1F01,
        VersionName = 0x1F02;
    /// <summary>
    /// Separate bits, to be joined with | in one call of Clear or BlitFramebuffer: depth and
    /// stencil together are 0x500.
    /// </summary>
    public const uint DepthBit = 0x100,
        StencilBit = 0x400,
        ColorBit = 0x4000;
    /// <summary>
    /// The types of data handed over. Byte is the unsigned one, 0 to 255; UInt24And8 packs depth
    /// and stencil into one 32-bit value and goes with the DepthStencil format.
    /// </summary>
    public const uint Byte = 0x1401,
        UInt = 0x1405,
        Float = 0x1406,
        UInt24And8 = 0x84FA;
    public const uint Texture2D = 0xDE1,
        Texture0 = 0x84C0,
        MagFilter = 0x2800,
        MinFilter = 0x2801,
        WrapS = 0x2802,
        WrapT = 0x2803;
    /// <summary>
    /// LinearMipmap blends four texels within the one nearest level and doesn't blend between
    /// levels. It is valid for MinFilter but not for MagFilter, which has no smaller levels to
    /// read.
    /// </summary>
    public const uint Nearest = 0x2600,
        Linear = 0x2601,
        LinearMipmap = 0x2701,
        ClampToEdge = 0x812F;
    /// <summary>
    /// A texture with a mipmap filter can be sampled only if its levels up to MaxLevel are there,
    /// so a short chain must set it: the sprite atlas stops at level 4. CompareToTexture is the
    /// value for CompareMode that makes a sampler return a depth comparison instead of the depth.
    /// </summary>
    public const uint MaxLevel = 0x813D,
        CompareMode = 0x884C,
        CompareToTexture = 0x884E;
    public const uint Depth = 0x1902,
        Rgba = 0x1908,
        Rgba8 = 0x8058,
        Depth16 = 0x81A5,
        DepthStencil = 0x84F9,
        Depth24Stencil8 = 0x88F0;
    public const uint ArrayBuffer = 0x8892,
        IndexBuffer = 0x8893,
        UniformBuffer = 0x8A11,
        StreamDraw = 0x88E0,
        StaticDraw = 0x88E4;
    /// <summary>
    /// Binding to Framebuffer sets both the read and the draw target. ReadFramebufferBinding is no
    /// target but a question for GetIntegerv: which one is bound for reading.
    /// </summary>
    public const uint Framebuffer = 0x8D40,
        ReadFramebuffer = 0x8CA8,
        ReadFramebufferBinding = 0x8CAA,
        DrawFramebuffer = 0x8CA9,
        Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0,
        DepthAttachment = 0x8D00,
        DepthStencilAttachment = 0x821A;
    /// <summary>
    /// CommandsComplete is the condition given to FenceSync, FlushCommands the flag given to
    /// ClientWaitSync.
    /// </summary>
    public const uint CommandsComplete = 0x9117,
        FlushCommands = 1;
    public const uint FragmentShader = 0x8B30,
        VertexShader = 0x8B31,
        CompileStatus = 0x8B81,
        LinkStatus = 0x8B82;

    /// <summary>
    /// Must stay above the pointers: static initializers run from top to bottom, and Find would
    /// otherwise search a handle that is still zero.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    /// <summary>
    /// From here on a field's name is part of the lookup: Find receives it as the caller's name, so
    /// renaming a field asks the driver for another call. The types must match OpenGL's signatures
    /// by hand, as nothing checks them.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// Clearing obeys ColorMask, DepthMask and the scissor rectangle, so a depth clear does nothing
    /// while depth writes are masked off.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor = (delegate* unmanaged<
        float,
        float,
        float,
        float,
        void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find();
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> DepthFunc = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find();
    public static readonly delegate* unmanaged<byte, byte, byte, byte, void> ColorMask = (delegate* unmanaged<
        byte,
        byte,
        byte,
        byte,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<
        uint,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<uint, int, uint, void> StencilFunc = (delegate* unmanaged<
        uint,
        int,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, void> StencilOp = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset = (delegate* unmanaged<
        float,
        float,
        void>)Find();
    /// <summary>
    /// The text belongs to the driver and must not be freed; it is read by copying it into a
    /// string.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint> GetString = (delegate* unmanaged<uint, nint>)Find();
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find();
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find();
    public static readonly delegate* unmanaged<uint, int*, void> GetIntegerv = (delegate* unmanaged<
        uint,
        int*,
        void>)Find();
    /// <summary>
    /// Reads from the framebuffer bound for reading and writes into the texture bound to the active
    /// unit, so both bindings must be right beforehand.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int, int, int, int, int, int, void> CopyTexSubImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, int, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, void> BindBufferBase = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData = (delegate* unmanaged<
        uint,
        nint,
        void*,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray = (delegate* unmanaged<
        uint,
        void>)Find();
    /// <summary>
    /// Takes the buffer bound to ArrayBuffer at the moment of the call and stores it in the bound
    /// vertex array; the last argument is a byte offset into that buffer, not an address.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find();
    /// <summary>
    /// A divisor of 0 steps the input with each vertex, 1 with each instance.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> VertexAttribDivisor = (delegate* unmanaged<
        uint,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<uint, int, int, void> DrawArrays = (delegate* unmanaged<
        uint,
        int,
        int,
        void>)Find();
    /// <summary>
    /// The nint is a byte offset into the vertex array's index buffer: with UInt indices, starting
    /// at index 300 means passing 1200.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<uint, int, uint, nint, int, void>)Find();
    public static readonly delegate* unmanaged<uint, int*, uint, nint*, int, void> MultiDrawElements =
        (delegate* unmanaged<uint, int*, uint, nint*, int, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<uint, void> ActiveTexture = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture = (delegate* unmanaged<
        uint,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find();
    /// <summary>
    /// Resolves multisampled targets too, but then both rectangles must be equally large. With the
    /// depth or stencil bit the filter must be Nearest.
    /// </summary>
    public static readonly delegate* unmanaged<
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        uint,
        uint,
        void> BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find();

    /// <summary>Of OpenGL 4.3: check <see cref="CanCopyImages"/> first.</summary>
    public static readonly delegate* unmanaged<
        uint,
        uint,
        int,
        int,
        int,
        int,
        uint,
        uint,
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        void> CopyImageSubData = (delegate* unmanaged<
        uint,
        uint,
        int,
        int,
        int,
        int,
        uint,
        uint,
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        void>)Find();

    /// <summary>Whether the context is of OpenGL 4.3 or later, which copies between textures without drawing.</summary>
    public static bool CanCopyImages =>
        Marshal.PtrToStringUTF8(GetString(VersionName)) is { Length: >= 3 } version
        && version[0] is >= '0' and <= '9'
        && (version[0] > '4' || (version[0] == '4' && version[2] >= '3'));

    public static readonly delegate* unmanaged<uint, uint, nint> FenceSync = (delegate* unmanaged<
        uint,
        uint,
        nint>)Find();
    /// <summary>
    /// The timeout is in nanoseconds. Without FlushCommands, a fence still waiting in the unsent
    /// command queue may not be reached before the timeout runs out.
    /// </summary>
    public static readonly delegate* unmanaged<nint, uint, ulong, uint> ClientWaitSync = (delegate* unmanaged<
        nint,
        uint,
        ulong,
        uint>)Find();
    /// <summary>
    /// Fences are pointers rather than numbered names, so they are let go here and not through
    /// Free.
    /// </summary>
    public static readonly delegate* unmanaged<nint, void> DeleteSync = (delegate* unmanaged<nint, void>)Find();

    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> ReadBuffer = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find();
    public static readonly delegate* unmanaged<uint, uint> CreateShader = (delegate* unmanaged<uint, uint>)Find();
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource = (delegate* unmanaged<
        uint,
        int,
        byte**,
        int*,
        void>)Find();
    /// <summary>
    /// Reports no failure by itself; ask GetShaderiv for CompileStatus, and GetShaderInfoLog for
    /// the reason. Linking works the same way with the two program calls.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetShaderiv = (delegate* unmanaged<
        uint,
        uint,
        int*,
        void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog = (delegate* unmanaged<
        uint,
        int,
        int*,
        byte*,
        void>)Find();
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find();
    public static readonly delegate* unmanaged<uint, void> DeleteProgram = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader = (delegate* unmanaged<
        uint,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetProgramiv = (delegate* unmanaged<
        uint,
        uint,
        int*,
        void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog = (delegate* unmanaged<
        uint,
        int,
        int*,
        byte*,
        void>)Find();
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// Gives -1 for a name that the linked program doesn't use, even if the source declares it;
    /// setting a uniform at -1 is silently ignored.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation = (delegate* unmanaged<
        uint,
        byte*,
        int>)Find();
    public static readonly delegate* unmanaged<uint, byte*, uint> GetUniformBlockIndex = (delegate* unmanaged<
        uint,
        byte*,
        uint>)Find();
    /// <summary>
    /// Ties a block of the program to a numbered binding point; BindBufferBase must put the buffer
    /// at the same number. Linking the program again resets this.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> UniformBlockBinding = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find();
    /// <summary>
    /// Acts on the program in use. For a sampler the value is the plain unit number, as in
    /// TextureSlot, without Texture0 added.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv = (delegate* unmanaged<
        int,
        int,
        void*,
        void>)Find();
    public static readonly delegate* unmanaged<int, int, byte, void*, void> UniformMatrix4fv = (delegate* unmanaged<
        int,
        int,
        byte,
        void*,
        void>)Find();

    /// <summary>
    /// Fits each Gen call that takes a count and a pointer, such as GenBuffers or GenTextures. The
    /// name is only reserved: a buffer or texture comes into being when it is first bound.
    /// </summary>
    public static uint Make(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// The parameter lies on the stack, so its address can be passed without pinning. Pass the
    /// Delete call of the same kind as the Gen call, since kinds number their names separately;
    /// name 0 is ignored.
    /// </summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    public static void Switch(uint feature, bool on) => (on ? Enable : Disable)(feature);

    /// <summary>
    /// Replaces the buffer's whole storage, whatever its size was, and leaves the buffer bound.
    /// With IndexBuffer as the target this also changes the bound vertex array, which remembers its
    /// index buffer, so the right one must be bound first.
    /// </summary>
    public static void Upload<T>(uint target, uint buffer, ReadOnlySpan<T> data, uint usage)
        where T : unmanaged
    {
        BindBuffer(target, buffer);
        // OpenGL copies the data before returning, so pinning it for this one call is enough. The
        // size is in bytes: three uints give 12. An empty span gives a null pointer and size 0.
        fixed (T* first = data)
            BufferData(target, data.Length * sizeof(T), first, usage);
    }

    /// <summary>Describes one input of the vertex shader within the bound buffer.</summary>
    public static void Attribute(uint location, int size, uint type, int stride, int offset, bool normalized = true)
    {
        // Both calls write to the bound vertex array, and an input that isn't enabled reads one
        // constant value for all vertices.
        EnableVertexAttribArray(location);
        // Only bytes are ever scaled: 255 arrives in the shader as 1.0, or as 255.0 when
        // normalized is false. Other types ignore the flag.
        VertexAttribPointer(location, size, type, (byte)(type == Byte && normalized ? 1 : 0), stride, offset);
    }

    /// <summary>
    /// Leaves the slot's unit active, so a following TexImage2D or TexParameteri changes this
    /// texture. Texture 0 empties the slot.
    /// </summary>
    public static void Bind(TextureSlot slot, uint texture)
    {
        // The units' constants are consecutive, so FarShadow, which is 2, selects 0x84C2.
        ActiveTexture(Texture0 + (uint)slot);
        BindTexture(Texture2D, texture);
    }

    /// <summary>
    /// Makes a texture with level 0 alone and leaves it bound to the Picture slot in place of what
    /// was there; SpriteAtlas relies on that to add its smaller levels straight afterwards. The
    /// caller owns the name and frees it with DeleteTextures.
    /// </summary>
    public static uint MakeTexture(
        int width,
        int height,
        uint storage,
        uint format,
        uint type,
        uint filter,
        void* pixels = null
    )
    {
        var texture = Make(GenTextures);
        Bind(TextureSlot.Picture, texture);
        // With null pixels the storage is set aside but its contents are undefined until something
        // is drawn or copied into it.
        TexImage2D(Texture2D, 0, storage, width, height, 0, format, type, pixels);
        // Needed even for plain textures: the default filter expects mipmaps, and a texture with
        // level 0 alone would count as incomplete. As the same filter goes to MagFilter below,
        // pass Nearest or Linear and set a mipmap filter afterwards.
        TexParameteri(Texture2D, MinFilter, filter);
        TexParameteri(Texture2D, MagFilter, filter);
        // The default is to repeat, which would blend texels of the opposite edge into the border.
        TexParameteri(Texture2D, WrapS, ClampToEdge);
        TexParameteri(Texture2D, WrapT, ClampToEdge);
        return texture;
    }

    /// <summary>
    /// Finds a call's address by the name of the field being initialized, which the compiler fills
    /// in; call it without an argument.
    /// </summary>
    static nint Find([System.Runtime.CompilerServices.CallerMemberName] string call = "")
    {
        var name = "gl" + call;
        // The library's own exports come first because on Windows wglGetProcAddress doesn't return
        // the old calls of OpenGL 1.1, such as glEnable, while opengl32.dll exports little beyond
        // them.
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;

        var loader = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        // The loader reads up to a zero byte, which GetBytes doesn't add, hence the '\0'. On Linux
        // it may return an address even for a call the driver lacks, so a pointer that isn't null
        // proves nothing; CanCopyImages goes by the version instead.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, loader))(text);
    }
}

/// <summary>Texture units, each named after the sampler that reads it.</summary>
enum TextureSlot
{
    /// <summary>
    /// The order counts, as each value is the unit's number, from 0 here to 4 for Behind. This slot
    /// is also the one that MakeTexture binds new textures to, so its binding doesn't outlast the
    /// making of a texture.
    /// </summary>
    Picture,
    SceneDepth,
    FarShadow,
    NearShadow,
    Behind,
}
