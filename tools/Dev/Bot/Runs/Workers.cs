using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Tumblecat.Dev.Bot.Runs;

/// <summary>Spreads runs over processes, since each holds one game at a time. Runs and reports travel as JSON.</summary>
public static class Workers
{
    public const string Option = "worker";

    /// <summary>The reports, in the order of the runs, each as soon as it is there.</summary>
    public static IEnumerable<RunReport> Play(IReadOnlyList<Run> runs, int processes)
    {
        var jobs = runs.Select(run => (Run: run, Report: new TaskCompletionSource<RunReport>())).ToList();
        var waiting = new ConcurrentQueue<(Run, TaskCompletionSource<RunReport>)>(jobs);
        for (var i = 0; i < Math.Min(processes, runs.Count); i++)
            new Thread(() => Employ(waiting)).Start();
        return jobs.Select(job => job.Report.Task.Result);
    }

    /// <summary>What a worker does, until its input ends.</summary>
    public static void Serve()
    {
        while (Console.ReadLine() is { } line)
            Console.WriteLine(JsonSerializer.Serialize(JsonSerializer.Deserialize<Run>(line)!.Play()));
    }

    static void Employ(ConcurrentQueue<(Run, TaskCompletionSource<RunReport>)> waiting)
    {
        while (!waiting.IsEmpty)
        {
            string[] command = [typeof(Workers).Assembly.Location, "replay", $"--{Option}"];
            using var worker = Process.Start(new ProcessStartInfo("dotnet", command)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            })!;
            for (var isAlive = true; isAlive && waiting.TryDequeue(out var job);)
            {
                var (run, promise) = job;
                worker.StandardInput.WriteLine(JsonSerializer.Serialize(run));
                var answer = worker.StandardOutput.ReadLine();
                isAlive = answer is not null;
                promise.SetResult(answer is null ? new(run, "it crashed") : JsonSerializer.Deserialize<RunReport>(answer)!);
            }
            worker.StandardInput.Close();
            worker.WaitForExit();
        }
    }
}
