/*
 * Uploads a mesh when Get first asks for it, then hands out that copy until a sweep, run every
 * 3600 calls of EndFrame, finds it unused since the previous one.
 */
using Silk.NET.OpenGL;

namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>Meshes on the GPU. One that has not been drawn in a while is released.</summary>
internal sealed class MeshCache(GL gl) : IDisposable
{
    private const int FramesBetweenSweeps = 3600;

    private readonly Dictionary<(Mesh Mesh, bool IsSilhouette), GpuMesh> _meshes = [];
    private readonly HashSet<GpuMesh> _used = [];
    private int _frame;

    public GpuMesh Get(Mesh mesh, bool isSilhouette)
    {
        if (!_meshes.TryGetValue((mesh, isSilhouette), out var uploaded))
        {
            _meshes[(mesh, isSilhouette)] = uploaded = new GpuMesh(gl, isSilhouette ? Silhouette.Of(mesh) : mesh);
        }

        _used.Add(uploaded);
        return uploaded;
    }

    public void EndFrame()
    {
        _frame = (_frame + 1) % FramesBetweenSweeps;
        if (_frame == 0)
        {
            ReleaseUnused();
            // A mesh fetched just after one sweep thus outlives the next, and goes after nearly
            // 7200 frames.
            _used.Clear();
        }
    }

    public void Dispose()
    {
        // With no mesh counted as used, the sweep releases them all.
        _used.Clear();
        ReleaseUnused();
    }

    private void ReleaseUnused()
    {
        foreach (var (key, mesh) in _meshes)
        {
            if (!_used.Contains(mesh))
            {
                mesh.Dispose();
                // Dictionary allows removal during enumeration; adding here would throw.
                _meshes.Remove(key);
            }
        }
    }
}
