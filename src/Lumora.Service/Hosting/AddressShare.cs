using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http.Features;

namespace Lumora.Service;

/// <summary>
/// Keeps the connections that the service holds within their number, and shares them out by remote address. One address
/// may hold at most its share. When the house is full, a newcomer takes the place of the connection idle longest among
/// those of other addresses that hold at least as many as its own; only when none of them is between requests does it take
/// one with a request in flight, whose answer is then sent whole before it closes. So, while the closings have room, a
/// client is shut out only when every other address holds fewer, and no request that the service has begun is cut to make
/// room. An IPv6 client is counted by its /64, the least that one is given. Each address also has its account of the
/// <see cref="ClientBudget"/>.
/// </summary>
/// <remarks>
/// A place given up goes on as it closes, outside the house, until the last of its answer has gone to the system or that
/// answer's deadline has passed; at most <c>closingAtMost</c> do at once, and while that many are closing every newcomer is
/// turned away. One cut at once, having never begun a request, ends as fast as it is cut, and is not counted among them:
/// a crowd that overflows the house would otherwise fill the closings with its own.
/// </remarks>
internal sealed class AddressShare(int total, int most, int closingAtMost, long bytesEach)
{
    /// <summary>
    /// How long a place given up may take to close by itself, beyond its last answer's deadline, before it is cut: a head
    /// that is only half sent is no request begun.
    /// </summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(1);

    private readonly Lock _gate = new();
    private readonly Dictionary<UInt128, Holder> _holders = [];

    // The places in the house: those between requests by how long they have been so, and those with a request in flight
    // by how long it has been, the longest first.
    private readonly LinkedList<Place> _idle = [], _busy = [];
    private int _closing;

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

    public ConnectionDelegate Guard(ConnectionDelegate next) => async connection =>
    {
        // A connection that is not over IP, as on a local socket, is not counted.
        if (Key(connection.RemoteEndPoint) is not { } address)
        {
            await next(connection);
            return;
        }
        var (place, given) = TryHold(address, connection);
        if (given is not null)
            Close(given);
        if (place is null)
            return;
        connection.Features.Set(place);
        MemoryReturn.Taken(bytesEach);
        try
        {
            await next(connection);
            await Drained(connection, place);
        }
        finally
        {
            Release(place);
        }
    };

    /// <summary>
    /// Waits until what the web server left to send has gone to the system and the connection has closed, or cuts it at
    /// its last answer's deadline. Till then it holds its place, or counts among the closings.
    /// </summary>
    private static async Task Drained(ConnectionContext connection, Place place)
    {
        // Nothing more is written: the system's end of the connection sends what is left and closes.
        if (connection.Transport is { } transport)
            await transport.Output.CompleteAsync();
        if (!place.Closed.CanBeCanceled)
            return;
        // The web server's own refusals set no deadline, and what is small goes to the system at once.
        var due = place.Due() is var left && left > Grace ? left : Grace;
        await Task.Delay(due, place.Closed).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (!place.Closed.IsCancellationRequested)
            connection.Abort(new ConnectionAbortedException("Its last answer was not taken within its deadline."));
    }

    /// <summary>
    /// Marks the request of these features in flight. False when its connection has been cut to make room before it began:
    /// it is then not to be answered, as nothing of it would reach the client.
    /// </summary>
    /// <param name="place">The place of its connection, or null for one that is not counted.</param>
    public bool TryBegin(IFeatureCollection features, out Place? place)
    {
        place = features.Get<Place>();
        if (place is null)
            return true;
        lock (_gate)
        {
            if (place.IsCut)
                return false;
            place.IsBusy = true;
            if (!place.IsGiven)
                Move(place, _busy);
        }
        return true;
    }

    /// <summary>The request of this place has been answered, and its connection waits for the next.</summary>
    public void End(Place? place)
    {
        if (place is null)
            return;
        lock (_gate)
        {
            place.IsBusy = false;
            place.HasAnswered = true;
            if (!place.IsGiven)
            {
                Move(place, _idle);
                return;
            }
        }
        _ = CutWhenDue(place, TimeSpan.Zero);
    }

    /// <returns>The connection's place, or null when it is to be closed; and a place that was given up for it.</returns>
    private (Place? Held, Place? Given) TryHold(UInt128 address, ConnectionContext connection)
    {
        lock (_gate)
        {
            var holder = _holders.GetValueOrDefault(address);
            var count = holder?.Held ?? 0;
            if (count >= most)
                return (null, null);

            Place? given = null;
            if (_idle.Count + _busy.Count >= total)
            {
                if (_closing >= closingAtMost)
                    return (null, null);
                given = FirstOfAnother(_idle, holder, count) ?? FirstOfAnother(_busy, holder, count);
                if (given is null)
                    return (null, null);
                GiveUp(given);
            }

            if (holder is null)
                _holders[address] = holder = new Holder(address);
            holder.Held++;
            var place = new Place(connection, holder);
            place.Node = _idle.AddLast(place);
            return (place, given);
        }
    }

    /// <summary>The first place in the list of an address other than the newcomer's that holds at least as many.</summary>
    private static Place? FirstOfAnother(LinkedList<Place> places, Holder? own, int count)
    {
        for (var node = places.First; node is not null; node = node.Next)
        {
            if (node.Value.Holder != own && node.Value.Holder.Held >= count)
                return node.Value;
        }
        return null;
    }

    /// <summary>
    /// The place changes hands now: the connection that held it no longer counts in the house, but as closing, unless it is
    /// cut at once and so ends as soon as the web server lets it go.
    /// </summary>
    private void GiveUp(Place place)
    {
        place.Node!.List!.Remove(place.Node);
        place.Node = null;
        place.IsGiven = true;
        place.Holder.Held--;
        // One that has never begun a request has no answer on its way out, and its first is refused at its beginning.
        place.IsCut = !place.IsBusy && !place.HasAnswered;
        place.IsClosing = !place.IsCut;
        if (place.IsClosing)
        {
            place.Holder.Closing++;
            _closing++;
        }
    }

    /// <summary>Asks the web server to close the connection once it is between requests, which it may be already.</summary>
    private void Close(Place place)
    {
        if (place.IsCut)
        {
            place.Connection.Abort(new ConnectionAbortedException("Its place went to a newcomer."));
            return;
        }
        place.Connection.Features.Get<IConnectionLifetimeNotificationFeature>()?.RequestClose();
        if (!place.IsBusy)
            _ = CutWhenDue(place, Grace);
    }

    /// <summary>
    /// Cuts a place given up that has not closed by the deadline of its last answer, or after the least wait if that is
    /// later; never while a request is in flight on it, whose answer has its own deadline and ends here again.
    /// </summary>
    private async Task CutWhenDue(Place place, TimeSpan least)
    {
        await Task.Delay(least);
        for (var left = place.Due(); left > TimeSpan.Zero; left = place.Due())
            await Task.Delay(left);
        lock (_gate)
        {
            if (place.IsReleased || place.IsBusy || place.IsCut)
                return;
            place.IsCut = true;
        }
        place.Connection.Abort(new ConnectionAbortedException("It did not close when its place went to a newcomer."));
    }

    private void Release(Place place)
    {
        lock (_gate)
        {
            place.IsReleased = true;
            if (place.IsClosing)
            {
                place.Holder.Closing--;
                _closing--;
            }
            else if (!place.IsGiven)
            {
                place.Node!.List!.Remove(place.Node);
                place.Holder.Held--;
            }
            // A connection cut at once may end after its address has gone and come back with another holder.
            if (place.Holder is { Held: 0, Closing: 0 } && _holders.GetValueOrDefault(place.Holder.Address) == place.Holder)
                _holders.Remove(place.Holder.Address);
        }
        MemoryReturn.Given(bytesEach);
    }

    private static void Move(Place place, LinkedList<Place> to)
    {
        place.Node!.List!.Remove(place.Node);
        to.AddLast(place.Node);
    }

    internal sealed class Holder(UInt128 address)
    {
        public UInt128 Address { get; } = address;

        /// <summary>Its connections in the house.</summary>
        public int Held { get; set; }

        /// <summary>Its connections that gave up their place and have not yet closed.</summary>
        public int Closing { get; set; }

        public BudgetAccount Account { get; } = BudgetAccount.ForAnAddress();
    }

    /// <summary>A connection's place in the house, among its features.</summary>
    internal sealed class Place(ConnectionContext connection, Holder holder)
    {
        // When the deadline of its last answer passes, on the clock of Environment.TickCount64, in milliseconds.
        private long _answerDue;

        public ConnectionContext Connection { get; } = connection;

        /// <summary>Fires once the system's end of the connection has closed: whatever was to be sent has gone, or never will.</summary>
        public CancellationToken Closed { get; } = connection.ConnectionClosed;

        public Holder Holder { get; } = holder;

        /// <summary>What the requests of this connection hold for its address.</summary>
        public BudgetAccount Account => Holder.Account;

        /// <summary>Where it stands in the house's lists; null once it has given up its place.</summary>
        public LinkedListNode<Place>? Node { get; set; }

        public bool IsBusy { get; set; }

        public bool HasAnswered { get; set; }

        public bool IsGiven { get; set; }

        /// <summary>Given up, and counted among the closings until it ends.</summary>
        public bool IsClosing { get; set; }

        public bool IsCut { get; set; }

        public bool IsReleased { get; set; }

        /// <summary>An answer begins, which must have gone to the system within this deadline.</summary>
        public void Answers(TimeSpan deadline) =>
            Volatile.Write(ref _answerDue, Environment.TickCount64 + (long)deadline.TotalMilliseconds);

        /// <summary>How long until the deadline of its last answer, if it has not passed.</summary>
        public TimeSpan Due() =>
            TimeSpan.FromMilliseconds(Math.Max(0, Volatile.Read(ref _answerDue) - Environment.TickCount64));
    }
}
