using System.ComponentModel;
using System.Diagnostics;

namespace Tarvek.Engine.Video;

/// <summary>
/// An ffmpeg run that a thread of its own starts and reads, and that the main thread may stop at any moment without
/// waiting for it. Programs are started with a list of arguments and no shell.
/// </summary>
internal sealed class DecoderProcess
{
    private readonly object gate = new();
    private Process? running;
    private bool stopped;

    /// <summary>Why the decoder could not start, once it has tried; null when it did.</summary>
    public string? Failure { get; private set; }

    /// <summary>Starts ffmpeg and hands its output to <paramref name="read"/>, on the calling thread, until either ends.</summary>
    public void Run(IEnumerable<string> arguments, Action<Stream> read)
    {
        Process process;
        try
        {
            process = Start("ffmpeg", arguments);
        }
        catch (VideoException fault)
        {
            Failure = fault.Message;
            return;
        }

        try
        {
            lock (gate)
            {
                if (stopped)
                    return;
                running = process;
            }
            read(process.StandardOutput.BaseStream);
        }
        // Stopping kills the process, which closes the pipe under the reader.
        catch (IOException) { }
        catch (ObjectDisposedException) { }
        finally
        {
            lock (gate)
            {
                running = null;
                Kill(process);
            }
            process.Dispose();
        }
    }

    /// <summary>Ends the run, or keeps it from starting.</summary>
    public void Stop()
    {
        lock (gate)
        {
            stopped = true;
            if (running is not null)
                Kill(running);
        }
    }

    public static Process Start(string program, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        try
        {
            var process = Process.Start(start) ?? throw new VideoException($"{program} did not start.");

            // What ffmpeg complains about is not wanted, but a full pipe would stall it.
            process.ErrorDataReceived += static (_, _) => { };
            process.BeginErrorReadLine();
            return process;
        }
        catch (Win32Exception)
        {
            throw new VideoException($"Videos need {program}, which was not found.");
        }
    }

    private static void Kill(Process process)
    {
        try
        {
            if (!process.HasExited)
                process.Kill();
        }
        catch (InvalidOperationException) { }
    }
}
