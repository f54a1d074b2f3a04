using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;

namespace Lumora.Service;

/// <summary>
/// Closes a connection at once when its remote address already holds its share of them, so that one client cannot take every
/// connection that the service keeps. An IPv6 client is counted by its /64, the least that one is given.
/// </summary>
internal sealed class AddressShare(int most)
{
    private readonly Dictionary<UInt128, int> _held = [];

    /// <summary>The address as counted: an IPv4 one whole, also when mapped into IPv6; an IPv6 one by its first half.</summary>
    public static UInt128? Key(EndPoint? remote)
    {
        if (remote is not IPEndPoint { Address: var address })
            return null;
        Span<byte> bytes = stackalloc byte[16];
        address.MapToIPv6().TryWriteBytes(bytes, out _);
        if (address.AddressFamily == AddressFamily.InterNetworkV6 && !address.IsIPv4MappedToIPv6)
            bytes[8..].Clear();
        return BinaryPrimitives.ReadUInt128BigEndian(bytes);
    }

    public ConnectionDelegate Guard(ConnectionDelegate next) => async connection =>
    {
        // A connection that is not over IP, as on a local socket, is not counted.
        if (Key(connection.RemoteEndPoint) is not { } address)
        {
            await next(connection);
            return;
        }
        if (!TryHold(address))
            return;
        try
        {
            await next(connection);
        }
        finally
        {
            Release(address);
        }
    };

    private bool TryHold(UInt128 address)
    {
        lock (_held)
        {
            var held = _held.GetValueOrDefault(address);
            if (held >= most)
                return false;
            _held[address] = held + 1;
            return true;
        }
    }

    private void Release(UInt128 address)
    {
        lock (_held)
        {
            if (_held[address] == 1)
                _held.Remove(address);
            else
                _held[address]--;
        }
    }
}
