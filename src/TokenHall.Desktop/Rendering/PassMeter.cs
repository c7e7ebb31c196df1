using System.Diagnostics;
using Silk.NET.OpenGL;

namespace TokenHall.Desktop.Rendering;

/// <summary>The steps of drawing a frame. Art is the rasterising of new art and texts, which is part of the flat layer.</summary>
public enum Pass
{
    Shadows,
    Scenery,
    Moving,
    Combine,
    Flat,
    Art,
}

/// <summary>
/// What one step cost in one frame, in milliseconds: on the GPU; on the CPU, in the calls that make it; and on all the
/// threads of the process, on which a software renderer does the GPU's work.
/// </summary>
public readonly record struct PassCost(double Gpu, double Cpu, double AllThreads);

/// <summary>
/// Times the steps of frames while it is on: on the GPU with timer queries, and on the CPU with a watch. A step may come in
/// several pieces, which add up. Each piece waits for the GPU to finish it, so that no query holds the work of another and
/// the CPU's figure is the time of the calls alone. Art is timed on the CPU alone, since a timer query cannot lie inside
/// another.
/// </summary>
public sealed class PassMeter(GL gl) : IDisposable
{
    private static readonly int PassCount = Enum.GetValues<Pass>().Length;

    private readonly List<uint> _queries = [];
    private readonly List<Pass> _pieces = [];
    private readonly double[] _cpu = new double[PassCount];
    private readonly double[] _allThreads = new double[PassCount];

    public bool IsOn { get; set; }

    /// <summary>The processor time that all the threads of the process have used so far, where the host can tell.</summary>
    public Func<TimeSpan>? ProcessorTime { get; set; }

    /// <summary>Times what happens until the answer is disposed.</summary>
    public Piece Time(Pass pass)
    {
        if (!IsOn)
        {
            return default;
        }

        if (pass != Pass.Art)
        {
            if (_pieces.Count == _queries.Count)
            {
                _queries.Add(gl.GenQuery());
            }

            gl.BeginQuery(QueryTarget.TimeElapsed, _queries[_pieces.Count]);
            _pieces.Add(pass);
        }

        var processorStart = ProcessorTime?.Invoke() ?? default;
        return new Piece(this, pass, Stopwatch.GetTimestamp(), processorStart);
    }

    /// <summary>Answers what each step of the frames since the last time cost.</summary>
    public PassCost[] Take()
    {
        var gpu = new double[PassCount];
        for (var i = 0; i < _pieces.Count; i++)
        {
            gl.GetQueryObject(_queries[i], QueryObjectParameterName.Result, out ulong nanoseconds);
            gpu[(int)_pieces[i]] += nanoseconds / 1e6;
        }

        var costs = Enumerable.Range(0, PassCount).Select(pass => new PassCost(gpu[pass], _cpu[pass], _allThreads[pass])).ToArray();
        _pieces.Clear();
        Array.Clear(_cpu);
        Array.Clear(_allThreads);
        return costs;
    }

    public void Dispose()
    {
        foreach (var query in _queries)
        {
            gl.DeleteQuery(query);
        }
    }

    private void End(Pass pass, long start, TimeSpan processorStart)
    {
        _cpu[(int)pass] += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (pass != Pass.Art)
        {
            gl.EndQuery(QueryTarget.TimeElapsed);
            gl.Finish();
        }

        if (ProcessorTime is { } processorTime)
        {
            _allThreads[(int)pass] += (processorTime() - processorStart).TotalMilliseconds;
        }
    }

    public readonly struct Piece(PassMeter? meter, Pass pass, long start, TimeSpan processorStart) : IDisposable
    {
        public void Dispose() => meter?.End(pass, start, processorStart);
    }
}
