using System.IO.Pipelines;

namespace Lumora.Service;

/// <summary>A connection's two ways, one of them or both put in place of the transport's own.</summary>
internal sealed class Duplex(PipeReader input, PipeWriter output) : IDuplexPipe
{
    public PipeReader Input { get; } = input;

    public PipeWriter Output { get; } = output;
}
