using System.Diagnostics;

namespace Tinfall.Dev;

/// <summary>This tool started again in a process of its own, for the ordeals that need the system to end one.</summary>
internal static class ChildProcess
{
    public static Process Start(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // The tool's own assembly, wherever it runs from, so that the tests start it the same way.
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(typeof(ChildProcess).Assembly.Location);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        return Process.Start(start) ?? throw new IOException("Could not start a second copy of the tool.");
    }
}
