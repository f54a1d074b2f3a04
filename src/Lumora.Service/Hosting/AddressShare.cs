using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;

namespace Lumora.Service;

/// <summary>
/// Keeps the connections that the service holds within their number, and shares them out by remote address: one address
/// may hold at most its share, and when the house is full a newcomer takes the place of the oldest connection of the address
/// that holds most, if it holds fewer itself. So a client is shut out only when every other address holds as few. An IPv6
/// client is counted by its /64, the least that one is given. Each address also has its account of the
/// <see cref="ClientBudget"/>.
/// </summary>
internal sealed class AddressShare(int total, int most)
{
    private readonly Lock _gate = new();
    private readonly Dictionary<UInt128, Holder> _holders = [];
    private int _held;

    /// <summary>The address as counted: an IPv4 one whole, also when mapped into IPv6; an IPv6 one by its first half.</summary>
    public static UInt128? Key(EndPoint? remote) => remote is IPEndPoint { Address: var address } ? Key(address) : null;

    public static UInt128 Key(IPAddress address)
    {
        Span<byte> bytes = stackalloc byte[16];
        address.MapToIPv6().TryWriteBytes(bytes, out _);
        if (address.AddressFamily == AddressFamily.InterNetworkV6 && !address.IsIPv4MappedToIPv6)
            bytes[8..].Clear();
        return BinaryPrimitives.ReadUInt128BigEndian(bytes);
    }

    /// <summary>The budget account of an address while it holds a connection.</summary>
    public BudgetAccount? AccountOf(IPAddress? address)
    {
        if (address is null)
            return null;
        lock (_gate)
            return _holders.GetValueOrDefault(Key(address))?.Account;
    }

    public ConnectionDelegate Guard(ConnectionDelegate next) => async connection =>
    {
        // A connection that is not over IP, as on a local socket, is not counted.
        if (Key(connection.RemoteEndPoint) is not { } address)
        {
            await next(connection);
            return;
        }
        var (held, displaced) = TryHold(address, connection);
        displaced?.Abort(new ConnectionAbortedException("Its place went to an address that held fewer."));
        if (held is null)
            return;
        MemoryReturn.Taken(ConnectionLimit.MostBytesEach);
        try
        {
            await next(connection);
        }
        finally
        {
            Release(address, held);
        }
    };

    /// <returns>The connection's place, or null when it is to be closed; and a connection that gave up its place to it.</returns>
    private (LinkedListNode<ConnectionContext>? Held, ConnectionContext? Displaced) TryHold(
        UInt128 address, ConnectionContext connection)
    {
        lock (_gate)
        {
            var holder = _holders.GetValueOrDefault(address);
            var count = holder?.Connections.Count ?? 0;
            if (count >= most)
                return (null, null);

            ConnectionContext? displaced = null;
            if (_held >= total)
            {
                var richest = _holders.Values.MaxBy(other => other.Connections.Count);
                if (richest is null || richest.Connections.Count <= count)
                    return (null, null);
                displaced = richest.Connections.First!.Value;
                // The place changes hands now; the one displaced no longer counts when it ends.
                richest.Connections.RemoveFirst();
            }
            else
            {
                _held++;
            }

            if (holder is null)
                _holders[address] = holder = new Holder();
            return (holder.Connections.AddLast(connection), displaced);
        }
    }

    private void Release(UInt128 address, LinkedListNode<ConnectionContext> held)
    {
        lock (_gate)
        {
            if (held.List is not null)
            {
                held.List.Remove(held);
                _held--;
            }
            // A place that was given to another may end after the last of its address's others.
            if (_holders.GetValueOrDefault(address) is { Connections.Count: 0 })
                _holders.Remove(address);
        }
        MemoryReturn.Given(ConnectionLimit.MostBytesEach);
    }

    private sealed class Holder
    {
        /// <summary>Oldest first.</summary>
        public LinkedList<ConnectionContext> Connections { get; } = [];

        public BudgetAccount Account { get; } = BudgetAccount.ForAnAddress();
    }
}
