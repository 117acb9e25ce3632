using System.CommandLine;
using System.CommandLine.Invocation;

namespace Arenix.Samples;

/// <summary>Prints the samples' names, one to a line, in place of opening a window.</summary>
internal sealed class ListSamplesAction : SynchronousCommandLineAction
{
    public override int Invoke(ParseResult parseResult)
    {
        foreach (Sample sample in SamplesApplication.Samples)
        {
            parseResult.InvocationConfiguration.Output.WriteLine(sample.Name);
        }

        return 0;
    }
}
