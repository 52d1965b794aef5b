using Silk.NET.OpenGL;

namespace Tamblewick.Desktop;

/// <summary>Verbs for describing vertex layouts, which OpenGL makes wordy.</summary>
static unsafe class VertexLayouts
{
    extension(GL gl)
    {
        /// <summary>Feeds a shader input with floats from the bound buffer of <typeparamref name="T"/>.</summary>
        public void FloatInput<T>(uint location, int count, int offset, bool perInstance = false) where T : unmanaged =>
            gl.Input(location, count, VertexAttribPointerType.Float, sizeof(T), offset, perInstance);

        /// <summary>Feeds a shader input with a packed colour from the bound buffer of <typeparamref name="T"/>.</summary>
        public void ColorInput<T>(uint location, int offset, bool perInstance = false) where T : unmanaged =>
            gl.Input(location, 4, VertexAttribPointerType.UnsignedByte, sizeof(T), offset, perInstance);

        void Input(uint location, int count, VertexAttribPointerType type, int stride, int offset, bool perInstance)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, count, type, normalized: type != VertexAttribPointerType.Float, (uint)stride, (void*)offset);
            gl.VertexAttribDivisor(location, perInstance ? 1u : 0);
        }
    }
}
