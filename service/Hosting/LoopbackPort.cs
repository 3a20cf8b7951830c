/*
 * Opens a listening TCP socket on the loopback address and remembers its port in the data folder.
 * Reserve reads the remembered port, Listen tries it and falls back to one that the system picks,
 * and Keep writes the result if it differs. The instance owns the socket, so disposing it closes
 * the listener.
 */
using System.Net;
using System.Net.Sockets;

namespace Quarlo.Service;

/// <summary>The listening socket. Its port is kept from run to run, so that cached pictures stay valid.</summary>
internal sealed class LoopbackPort(Socket socket) : IDisposable
{
    public Socket Socket => socket;

    /// <summary>
    /// Read after binding, so it holds the real port even where port 0 was asked for.
    /// </summary>
    public IPEndPoint EndPoint { get; } = (IPEndPoint)socket.LocalEndPoint!;

    public string Origin => $"http://{EndPoint}";

    public static LoopbackPort Reserve(string dataFolder)
    {
        var file = Path.Combine(dataFolder, "service.port");
        LoopbackPort? port = null;
        try
        {
            DiskTrouble.CreateOwnerOnlyFolder(dataFolder);
            // A missing file or text that is no port number gives 0, which lets the system choose.
            var kept = File.Exists(file) && ushort.TryParse(File.ReadAllText(file), out var number) ? number : 0;
            port = Listen(kept);
            if (port.EndPoint.Port != kept) Keep(file, port.EndPoint.Port);
            return port;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SocketException)
        {
            // Keep deals only with an IOException while writing, so a denied access arrives here
            // with the socket already open.
            port?.Dispose();
            throw new ServiceStartException($"The local service cannot start in {dataFolder}: {error.Message}", error);
        }
    }

    public void Dispose() => socket.Dispose();

    private static void Keep(string file, int port)
    {
        try
        {
            DiskTrouble.CreateOwnerOnly(file);
            File.WriteAllText(file, $"{port}\n");
        }
        catch (IOException)
        {
            // On a full disk the service runs all the same; only the pictures cached under the old port are fetched again.
            File.Delete(file);
        }
    }

    private static LoopbackPort Listen(int wanted)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, wanted));
            socket.Listen();
            return new LoopbackPort(socket);
        }
        catch (SocketException)
        {
            socket.Dispose();
            // A kept port that is taken leads to one more try with 0. If that fails too, the error
            // goes to Reserve, so the recursion ends after one step.
            if (wanted == 0) throw;
            return Listen(0);
        }
    }
}
