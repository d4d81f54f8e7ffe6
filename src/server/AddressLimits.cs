using System.Net;
using System.Net.Sockets;

namespace Velkor.Server;

/// <summary>Counts connections and requests by the address they come from, so that no one address can crowd out the others.</summary>
sealed class AddressLimits(ServerLimits limits, TimeProvider clock)
{
    readonly Dictionary<string, int> open = [];
    readonly Dictionary<string, Bucket> requests = [];
    readonly Lock gate = new();
    int total;

    sealed class Bucket(double tokens, long at)
    {
        public double Tokens = tokens;
        public long At = at;
    }

    /// <summary>
    /// The sender that an address counts as. An IPv6 host is given a whole /64 network, so that network is the sender.
    /// </summary>
    public static string SenderOf(IPAddress? address)
    {
        if (address is null) return "";
        if (address.IsIPv4MappedToIPv6) address = address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6) return address.ToString();
        byte[] network = address.GetAddressBytes();
        Array.Clear(network, 8, 8);
        return new IPAddress(network).ToString();
    }

    public int OpenConnections
    {
        get
        {
            lock (gate) return total;
        }
    }

    /// <summary>Counts a connection in, unless it would pass a cap; each one counted must be let go with <see cref="Close"/>.</summary>
    public bool TryOpen(string sender)
    {
        lock (gate)
        {
            int held = open.GetValueOrDefault(sender);
            if (total >= limits.Connections || held >= limits.ConnectionsPerAddress) return false;
            open[sender] = held + 1;
            total++;
            return true;
        }
    }

    public void Close(string sender)
    {
        lock (gate)
        {
            total--;
            if (--open[sender] == 0) open.Remove(sender);
        }
    }

    /// <summary>Takes a request from the address's allowance, which refills steadily up to its burst.</summary>
    public bool TryRequest(string sender)
    {
        lock (gate)
        {
            long now = clock.GetTimestamp();
            if (!requests.TryGetValue(sender, out var bucket))
            {
                if (requests.Count >= limits.Connections) ForgetRested(now);
                requests[sender] = bucket = new(limits.RequestBurst, now);
            }
            bucket.Tokens = Math.Min(limits.RequestBurst, bucket.Tokens + clock.GetElapsedTime(bucket.At, now).TotalSeconds
                * limits.RequestsPerSecond);
            bucket.At = now;
            if (bucket.Tokens < 1) return false;
            bucket.Tokens--;
            return true;
        }
    }

    // An address whose allowance has refilled is as good as new, so it need not be remembered.
    void ForgetRested(long now)
    {
        foreach (var (sender, bucket) in requests)
            if (bucket.Tokens + clock.GetElapsedTime(bucket.At, now).TotalSeconds * limits.RequestsPerSecond >= limits.RequestBurst)
                requests.Remove(sender);
    }
}
