using System.Net;
using Microsoft.AspNetCore.Http;

namespace Pelko.Server.Sockets;

/// <summary>Counts the open game connections by account and by address, and refuses one that would pass a limit.</summary>
sealed class OpenSockets(SocketLimits limits)
{
    readonly Lock gate = new();
    readonly Dictionary<long, int> byAccount = [];
    readonly Dictionary<IPAddress, int> byAddress = [];
    int inAll;

    /// <summary>Where a line comes from, as the limits count it: an IPv6 network of 64 bits is one address, as one subscriber gets one.</summary>
    public static IPAddress Origin(IPAddress? address)
    {
        if (address is null)
            return IPAddress.None;
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4();
        if (address.AddressFamily != System.Net.Sockets.AddressFamily.InterNetworkV6)
            return address;
        byte[] bytes = address.GetAddressBytes();
        Array.Clear(bytes, 8, 8);
        return new IPAddress(bytes);
    }

    /// <summary>A refusal is the answer's status and what is logged of it; otherwise the line is counted until the lease is disposed.</summary>
    public (IDisposable? Lease, int Status, string Refusal) TryOpen(long playerId, IPAddress address)
    {
        lock (gate)
        {
            if (inAll >= limits.InAll)
                return (null, StatusCodes.Status503ServiceUnavailable, "upgrade refused (the server is full)");
            if (byAddress.GetValueOrDefault(address) >= limits.PerAddress)
                return (null, StatusCodes.Status429TooManyRequests, "upgrade refused (too many sockets from one address)");
            if (byAccount.GetValueOrDefault(playerId) >= limits.PerAccount)
                return (null, StatusCodes.Status429TooManyRequests, "upgrade refused (too many sockets for one account)");
            inAll++;
            byAddress[address] = byAddress.GetValueOrDefault(address) + 1;
            byAccount[playerId] = byAccount.GetValueOrDefault(playerId) + 1;
            return (new Lease(this, playerId, address), StatusCodes.Status101SwitchingProtocols, "");
        }
    }

    void Close(long playerId, IPAddress address)
    {
        lock (gate)
        {
            inAll--;
            Decrement(byAddress, address);
            Decrement(byAccount, playerId);
        }
    }

    static void Decrement<T>(Dictionary<T, int> counts, T key) where T : notnull
    {
        if (--counts[key] == 0)
            counts.Remove(key);
    }

    sealed class Lease(OpenSockets owner, long playerId, IPAddress address) : IDisposable
    {
        int isDisposed;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref isDisposed, 1) == 0)
                owner.Close(playerId, address);
        }
    }
}
