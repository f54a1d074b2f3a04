using System.Buffers;
using System.Buffers.Text;
using System.IO.Pipelines;
using System.Text;

namespace Lumora.Service;

/// <summary>
/// Passes on the HTTP/1.1 answers of one connection, and gives an empty 4xx or 5xx answer the body of
/// <see cref="KestrelRefusals"/>. From bytes it cannot frame on, it passes everything unchanged.
/// </summary>
/// <remarks>
/// The application's answers always have a Content-Length and a Content-Type, so an empty one without a type is Kestrel's.
/// Each time that what it passed on has been taken on, it tells the <see cref="AnswerClock"/> how much of Kestrel's it was.
/// </remarks>
internal sealed class AnswerWatch(PipeReader source, PipeWriter target, AnswerClock clock)
{
    // Kestrel's heads take a few hundred bytes.
    private const int MaxHead = 8192;

    private long _body, _handedOn;
    private bool _bodyStarts;
    private bool _blind;

    public async Task Run()
    {
        var reading = true;
        try
        {
            while (true)
            {
                reading = true;
                var read = await source.ReadAsync();
                reading = false;
                var held = Pass(read.Buffer);
                if (read.IsCompleted)
                    held = Write(read.Buffer.Slice(held));
                var passed = read.Buffer.Slice(0, held).Length;
                source.AdvanceTo(held, read.Buffer.End);
                var flush = await target.FlushAsync();
                _handedOn += passed;
                clock.HandedOn(_handedOn);
                if (read.IsCompleted)
                {
                    await target.CompleteAsync();
                    break;
                }
                if (flush.IsCompleted)
                    break;
            }
            await source.CompleteAsync();
        }
        catch (Exception failure)
        {
            // Whichever side failed, the other learns it as it would have with nothing in between.
            if (reading)
                await target.CompleteAsync(failure);
            await source.CompleteAsync(reading ? null : failure);
        }
    }

    /// <summary>Writes what can go now, and returns where the start of a head begins that waits for its end.</summary>
    private SequencePosition Pass(ReadOnlySequence<byte> buffer)
    {
        while (!buffer.IsEmpty && !_blind)
        {
            // An answer to HEAD keeps its Content-Length but has no body, so a status line may stand where a body
            // would begin; the service's bodies are JSON objects.
            if (_body > 0 && !(_bodyStarts && new SequenceReader<byte>(buffer).IsNext((byte)'H')))
            {
                var part = buffer.Slice(0, Math.Min(_body, buffer.Length));
                Write(part);
                _body -= part.Length;
                _bodyStarts = false;
                buffer = buffer.Slice(part.End);
            }
            else if (!TryHead(ref buffer))
            {
                return buffer.Start;
            }
        }
        return Write(buffer);
    }

    /// <summary>Passes on the head at the start of the buffer; false while its end has not come.</summary>
    private bool TryHead(ref ReadOnlySequence<byte> buffer)
    {
        _body = 0;
        var reader = new SequenceReader<byte>(buffer.Slice(0, Math.Min(buffer.Length, MaxHead)));
        if (!reader.TryReadTo(out ReadOnlySequence<byte> head, "\r\n\r\n"u8))
        {
            _blind = reader.Length == MaxHead || !StartsLikeStatusLine(reader.Sequence);
            return _blind;
        }

        var whole = buffer.Slice(0, reader.Position);
        buffer = buffer.Slice(reader.Position);
        ReadOnlySpan<byte> text = head.IsSingleSegment ? head.FirstSpan : head.ToArray();
        if (!TryRead(text, out var status, out var length, out var typed))
        {
            _blind = true;
            Write(whole);
        }
        else if (KestrelRefusals.Covers(status) && length == 0 && !typed)
        {
            Refuse(text, status);
            // The answer closes the connection, so a client reads nothing after it.
            _blind = true;
        }
        else
        {
            Write(whole);
            // Interim answers have no body, and after a switch of protocols no more HTTP comes.
            _blind = status == 101 || (status >= 200 && length < 0);
            _body = status >= 200 ? length : 0;
            _bodyStarts = true;
        }
        return true;
    }

    /// <summary>Reads a head without its blank line; false for one that is not a status line or not framed by length.</summary>
    private static bool TryRead(ReadOnlySpan<byte> head, out int status, out long length, out bool typed)
    {
        status = 0;
        length = -1;
        typed = false;
        if (head.Length < 13 || !head.StartsWith("HTTP/1.1 "u8) || head[12] != ' '
            || !Utf8Parser.TryParse(head[9..12], out status, out int digits) || digits != 3 || status < 100)
        {
            return false;
        }

        foreach (var field in new Fields(head))
        {
            var colon = field.IndexOf((byte)':');
            if (colon <= 0)
                return false;
            var name = field[..colon];
            var value = field[(colon + 1)..].Trim(" \t"u8);
            if (Ascii.EqualsIgnoreCase(name, "Transfer-Encoding"u8))
                return false;
            if (Ascii.EqualsIgnoreCase(name, "Content-Type"u8))
                typed = true;
            if (Ascii.EqualsIgnoreCase(name, "Content-Length"u8)
                && (length >= 0 || !Utf8Parser.TryParse(value, out length, out int used) || used != value.Length || length < 0))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Writes the head with the body's fields in place of its own length and connection, then the body.</summary>
    private void Refuse(ReadOnlySpan<byte> head, int status)
    {
        target.Write(head[..head.IndexOf("\r\n"u8)]);
        foreach (var field in new Fields(head))
        {
            var name = field[..field.IndexOf((byte)':')];
            if (Ascii.EqualsIgnoreCase(name, "Content-Length"u8) || Ascii.EqualsIgnoreCase(name, "Connection"u8))
                continue;
            target.Write("\r\n"u8);
            target.Write(field);
        }
        target.Write(KestrelRefusals.End(status));
    }

    private static bool StartsLikeStatusLine(ReadOnlySequence<byte> start)
    {
        Span<byte> first = stackalloc byte[9];
        var length = (int)Math.Min(start.Length, first.Length);
        start.Slice(0, length).CopyTo(first);
        return "HTTP/1.1 "u8.StartsWith(first[..length]);
    }

    private SequencePosition Write(ReadOnlySequence<byte> bytes)
    {
        foreach (var segment in bytes)
            target.Write(segment.Span);
        return bytes.End;
    }

    /// <summary>The lines of a head after its status line.</summary>
    private ref struct Fields(ReadOnlySpan<byte> head)
    {
        private ReadOnlySpan<byte> _rest = head;

        public ReadOnlySpan<byte> Current { get; private set; }

        public readonly Fields GetEnumerator() => this;

        public bool MoveNext()
        {
            var end = _rest.IndexOf("\r\n"u8);
            if (end < 0)
                return false;
            _rest = _rest[(end + 2)..];
            var next = _rest.IndexOf("\r\n"u8);
            Current = next < 0 ? _rest : _rest[..next];
            return true;
        }
    }
}
