using System.Runtime.ExceptionServices;

namespace Hemline.Engine.Graphics;

/// <summary>Sifts a pass's meshes on several cores at once, while a software rasteriser's own cores wait for triangles.</summary>
/// <remarks>Each share of the meshes goes through a sieve of its own, and their picks are then joined in order.</remarks>
public sealed class SieveCrew(int cores)
{
    /// <summary>A smaller share would cost more to hand over than it saves.</summary>
    public const int TrianglesPerShare = 6_000;

    private readonly Share[] shares = [.. Enumerable.Range(0, cores).Select(_ => new Share())];
    private readonly List<Job> jobs = [];
    private readonly List<Range> picked = [];
    private readonly CountdownEvent helpersDone = new(0);
    private int[] indices = [];
    private int count;

    /// <summary>With half the cores, since the rest are the rasteriser's.</summary>
    public SieveCrew()
        : this(Math.Clamp(Environment.ProcessorCount / 2, 1, 4))
    {
    }

    /// <summary>The picks of every job, one after another.</summary>
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, count);

    /// <summary>A job's part of <see cref="Indices"/>.</summary>
    public Range this[int job] => picked[job];

    public void Begin(CameraPass pass, Vector2 pixels, bool isMultisampled)
    {
        jobs.Clear();
        picked.Clear();
        foreach (var share in shares) share.Begin(pass, pixels, isMultisampled);
    }

    /// <summary>Queues a mesh, or its outline, and returns the number by which its picks are found.</summary>
    public int Add(in MeshDraw draw, bool isSeeThrough, int index, bool asOutline = false)
    {
        // World matrices are worked out when first asked for, and the sieves must find them ready.
        _ = draw.Node.WorldMatrix;
        jobs.Add(new Job(isSeeThrough, index, asOutline, draw.Mesh.TriangleCount));
        return jobs.Count - 1;
    }

    public void Sift()
    {
        var total = 0;
        foreach (var job in jobs) total += job.Triangles;
        var helpers = Math.Clamp(total / TrianglesPerShare, 1, shares.Length) - 1;
        var (start, done) = (0, 0);
        for (var i = 0; i <= helpers; i++)
        {
            var end = start;
            for (var goal = total * (i + 1L) / (helpers + 1); end < jobs.Count && done < goal; end++)
                done += jobs[end].Triangles;
            shares[i].Take(jobs, start..end);
            start = end;
        }

        helpersDone.Reset(helpers);
        for (var i = 1; i <= helpers; i++) ThreadPool.UnsafeQueueUserWorkItem(shares[i].Helping(helpersDone), preferLocal: false);
        shares[0].Work();

        // A busy pool may be slow to start a share, and then this thread does it rather than wait.
        for (var i = 1; i <= helpers; i++) shares[i].TryWork();
        helpersDone.Wait();
        Join(helpers + 1);
    }

    private void Join(int used)
    {
        count = 0;
        for (var i = 0; i < used; i++) count += shares[i].Sieve.Indices.Length;
        if (indices.Length < count) indices = new int[2 * count];

        var offset = 0;
        for (var i = 0; i < used; i++)
        {
            var share = shares[i];
            share.Failure?.Throw();
            share.Sieve.Indices.CopyTo(indices.AsSpan(offset));
            foreach (var range in share.Picked) picked.Add((range.Start.Value + offset)..(range.End.Value + offset));
            offset += share.Sieve.Indices.Length;
        }
    }

    private readonly record struct Job(bool IsSeeThrough, int Index, bool AsOutline, int Triangles);

    /// <summary>One core's part: a run of jobs and a sieve to put them through.</summary>
    private sealed class Share : IThreadPoolWorkItem
    {
        private readonly List<Job> jobs = [];
        private CameraPass pass = null!;
        private CountdownEvent? whenDone;
        private int isTaken;

        public TriangleSieve Sieve { get; } = new();
        public List<Range> Picked { get; } = [];
        public ExceptionDispatchInfo? Failure { get; private set; }

        public void Begin(CameraPass nextPass, Vector2 pixels, bool isMultisampled)
        {
            pass = nextPass;
            Sieve.Begin(pass, pixels, isMultisampled);
            jobs.Clear();
            Picked.Clear();
            Failure = null;
        }

        public void Take(List<Job> all, Range run)
        {
            var (offset, length) = run.GetOffsetAndLength(all.Count);
            for (var i = offset; i < offset + length; i++) jobs.Add(all[i]);
        }

        public Share Helping(CountdownEvent done)
        {
            (whenDone, isTaken) = (done, 0);
            return this;
        }

        /// <summary>Does the work unless a helper has taken it already.</summary>
        public void TryWork()
        {
            if (Interlocked.Exchange(ref isTaken, 1) != 0) return;
            Work();
            whenDone!.Signal();
        }

        public void Work()
        {
            try
            {
                foreach (var job in jobs)
                {
                    ref readonly var draw = ref (job.IsSeeThrough ? pass.SeeThrough : pass.Solid)[job.Index];
                    Picked.Add(job.AsOutline ? Sieve.SiftOutline(draw) : Sieve.Sift(draw));
                }
            }
            catch (Exception exception)
            {
                Failure = ExceptionDispatchInfo.Capture(exception);
            }
        }

        void IThreadPoolWorkItem.Execute() => TryWork();
    }
}
