using System.Diagnostics;
using Silk.NET.OpenGL;

namespace TokenHall.Desktop.Rendering;

/// <summary>The passes of a frame, in the order in which they run. Art is the rasterising of new art and texts, within Flat.</summary>
public enum Pass
{
    Shadows,
    Scenery,
    Moving,
    Combine,
    Flat,
    Overlay,

    /// <summary>Putting the frame on the screen, which the host times.</summary>
    Present,
    Art,
}

/// <summary>
/// What one pass cost in one frame, in milliseconds: on the GPU, from the end of the pass before it to its own end, so that
/// the passes add up to the frame's time on the GPU; and on the CPU, in the calls that make it.
/// </summary>
public readonly record struct PassCost(double Gpu, double Cpu);

/// <summary>
/// Times the passes of frames while it is on, without changing what they do or in which order: a timestamp query is put
/// after each pass and read a frame later, when the GPU is long past it, and a watch times the calls on the CPU. Art is timed
/// on the CPU alone, since it lies inside another pass.
/// </summary>
public sealed class PassMeter(GL gl) : IDisposable
{
    private static readonly int PassCount = Enum.GetValues<Pass>().Length;

    /// <summary>The frame being drawn and the one before it, whose queries are read.</summary>
    private readonly Frame[] _frames = [new(PassCount), new(PassCount)];
    private int _current;

    public bool IsOn { get; set; }

    private Frame Current => _frames[_current];

    /// <summary>Marks the start of a frame on the GPU, before the first pass.</summary>
    public void BeginFrame()
    {
        if (IsOn)
        {
            Current.Begin(gl);
        }
    }

    /// <summary>Times what happens until the answer is disposed.</summary>
    public Piece Time(Pass pass) => IsOn ? new Piece(this, pass, Stopwatch.GetTimestamp()) : default;

    /// <summary>Ends the frame, and answers what each pass of the frame before it cost: null if that frame was not timed.</summary>
    public PassCost[]? EndFrame()
    {
        var earlier = _frames[1 - _current];
        var costs = earlier.IsComplete ? earlier.Read(gl) : null;
        earlier.Clear();
        _current = 1 - _current;
        return costs;
    }

    public void Dispose()
    {
        foreach (var frame in _frames)
        {
            frame.Dispose(gl);
        }
    }

    private void End(Pass pass, long start) => Current.Add(gl, pass, Stopwatch.GetElapsedTime(start).TotalMilliseconds);

    public readonly struct Piece(PassMeter? meter, Pass pass, long start) : IDisposable
    {
        public void Dispose() => meter?.End(pass, start);
    }

    /// <summary>The queries of one frame: one at its start, then one after each piece of a pass.</summary>
    private sealed class Frame(int passCount)
    {
        private readonly List<uint> _queries = [];
        private readonly List<Pass> _pieces = [];
        private readonly double[] _cpu = new double[passCount];
        private int _used;

        public bool HasBegun => _used > 0;

        public bool IsComplete => _used > 1;

        public void Begin(GL gl)
        {
            Clear();
            Mark(gl);
        }

        public void Add(GL gl, Pass pass, double cpuMilliseconds)
        {
            _cpu[(int)pass] += cpuMilliseconds;
            if (pass != Pass.Art && HasBegun)
            {
                _pieces.Add(pass);
                Mark(gl);
            }
        }

        public PassCost[] Read(GL gl)
        {
            var gpu = new double[_cpu.Length];
            gl.GetQueryObject(_queries[0], QueryObjectParameterName.Result, out ulong before);
            for (var i = 0; i < _pieces.Count; i++)
            {
                gl.GetQueryObject(_queries[i + 1], QueryObjectParameterName.Result, out ulong after);
                gpu[(int)_pieces[i]] += (after - before) / 1e6;
                before = after;
            }

            return [.. gpu.Zip(_cpu, (onGpu, onCpu) => new PassCost(onGpu, onCpu))];
        }

        public void Clear()
        {
            _used = 0;
            _pieces.Clear();
            Array.Clear(_cpu);
        }

        public void Dispose(GL gl)
        {
            foreach (var query in _queries)
            {
                gl.DeleteQuery(query);
            }
        }

        private void Mark(GL gl)
        {
            if (_used == _queries.Count)
            {
                _queries.Add(gl.GenQuery());
            }

            gl.QueryCounter(_queries[_used++], QueryCounterTarget.Timestamp);
        }
    }
}
