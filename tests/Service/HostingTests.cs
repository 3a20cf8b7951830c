/*
 * Starts the service on folders and disks in various states and checks what it leaves there, what
 * its errors say and how it answers requests that its web server rejects. Most tests build on
 * Options, which points each start at the same temporary folder, so state such as the port file
 * carries over from one start to the next. ServeOnce runs a whole start, request and stop;
 * ReadAnswer reads a raw HTTP reply for the test that has to bypass HttpClient.
 */
using Microsoft.AspNetCore.Hosting;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Quarlo.Service;

namespace Quarlo.Tests.Service;

public sealed class HostingTests : IDisposable
{
    private readonly TempFolder folder = new();

    private ServiceOptions Options => new() { DataFolder = folder.Path, SigningKey = ServiceClient.SigningKey };

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_service_keeps_its_loopback_port_and_moves_only_when_it_is_taken()
    {
        // ServeOnce has stopped the service when it returns, so the port is free again and the
        // second start can take it.
        var first = ServeOnce();
        Assert.Equal("127.0.0.1", first.Host);
        Assert.Equal(first, ServeOnce());

        // Holding the port forces the next start onto another one, which must also be written to
        // service.port.
        using var squatter = new TcpListener(IPAddress.Loopback, first.Port);
        squatter.Start();
        var moved = ServeOnce();

        Assert.NotEqual(first, moved);
        Assert.Equal(moved.Port, int.Parse(File.ReadAllText(folder["service.port"])));
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void The_folder_and_the_files_that_the_service_makes_are_the_owners_alone()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows keeps no Unix modes.");
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        // The folder is left for the service to create, as its mode is under test too. The service
        // is stopped before the files are listed.
        LocalService.Start(Options with { DataFolder = folder["fresh"] }).Dispose();

        // A folder needs the execute bit to be entered; the files must not have it.
        Assert.Equal(OwnerOnly | UnixFileMode.UserExecute, File.GetUnixFileMode(folder["fresh"]));
        // Also ensures that the check of all files below has at least one to look at.
        Assert.Contains(folder["fresh/service.db"], Directory.GetFiles(folder["fresh"]));
        Assert.All(Directory.GetFiles(folder["fresh"]), file => Assert.Equal(OwnerOnly, File.GetUnixFileMode(file)));
    }

    [Fact]
    public void A_damaged_database_is_named_and_left_as_it_is()
    {
        const string Damage = "These are not the bytes of a database.";
        File.WriteAllText(folder["service.db"], Damage);

        var error = Assert.Throws<ServiceStartException>(() => LocalService.Start(Options));

        Assert.Contains("service.db is damaged", error.Message);
        Assert.Equal(Damage, File.ReadAllText(folder["service.db"]));
    }

    [Fact]
    public void On_a_full_disk_the_service_says_so_keeps_its_database_and_books_again_once_there_is_room()
    {
        using var disk = new SmallDisk();
        // Started while there is room, so the first account is booked before the disk fills up.
        using var client = new ServiceClient(dataFolder: disk.Path);
        var first = client.UserId;
        disk.Fill();

        // The second pass repeats the login after a restart on the full disk: the service must
        // still start with its existing database and refuse in the same way. The refusal is an
        // envelope with HTTP status 200.
        for (var restarted = 0; restarted < 2; restarted++)
        {
            var refused = client.Post(
                Services.Account + "/api/account/login", new { data = new { deviceId = "device-2", prdId = "7001", country = "US" } });
            Assert.Equal((200, Refusal.DiskFull), (refused.Status, refused.Code));
            Assert.Contains($"{disk["service.db"]} is full", refused.Msg);
            Assert.DoesNotContain("damaged", refused.Msg);
            client.Restart();
        }

        // Here there is no database yet and no room to make one, so the start itself fails, unlike
        // the restarts above.
        var fresh = Assert.Throws<ServiceStartException>(() => LocalService.Start(Options with { DataFolder = disk["fresh"] }));
        Assert.Contains($"{disk["fresh/service.db"]} is full", fresh.Message);
        Assert.DoesNotContain("move", fresh.Message);

        // No restart follows, so the running service has to recover by itself. The new id and the
        // first account's country show that booking works and that nothing was lost.
        disk.Free();
        client.LogIn("device-2");
        Assert.NotEqual(first, client.UserId);
        Assert.Equal("US", client.Service.AsAccount(first, call => call.Account.Country));
    }

    /// <summary>
    /// The cases cover a null section, missing members, a minimum of 9 above a maximum of 1, a rate
    /// of 0 and JSON of the wrong shape. Each must stop the start with an error that names the
    /// section's file.
    /// </summary>
    [Theory]
    [InlineData("ads", "null")]
    [InlineData("ads", """{ "dailyLimit": 5 }""")]
    [InlineData("ads", """{ "dailyLimit": 5, "points": { "min": 9, "max": 1 }, "bonus": { "min": 1, "max": 1 } }""")]
    [InlineData("money", """{ "elsewhere": { "code": "USD", "symbol": "$", "rate": 0, "step": 1 }, "countries": {} }""")]
    [InlineData("pacing", """{ "enterSdk": 3 }""")]
    [InlineData("pacing", "[]")]
    public void A_malformed_section_is_named(string section, string json)
    {
        var options = Options with { EditCatalogue = catalogue => catalogue[section] = JsonNode.Parse(json) };

        Assert.Contains($"{section}.json", Assert.Throws<ServiceStartException>(() => LocalService.Start(options)).Message);
    }

    [Theory]
    [InlineData("a request line over 8 KB", 414)]
    [InlineData("headers over 32 KB", 431)]
    [InlineData("a non-ASCII Authorization header", 400)]
    [InlineData("a body that stops short", 408)]
    public void What_the_web_server_refuses_by_itself_still_comes_as_an_envelope(string fault, int status)
    {
        const string Login = "/overseas_account_service/api/account/login";
        var options = Options with
        {
            // The web server gives up on a body that stalls after this long.
            ConfigureHost = host => host.ConfigureKestrel(kestrel =>
                kestrel.Limits.MinRequestBodyDataRate = new(240, TimeSpan.FromSeconds(1.5))),
        };
        using var service = LocalService.Start(options);
        // The sizes pass the limits narrowly: 8192 letters plus the rest of the request line, and
        // 40 headers of over 1000 characters against 32768. The last case promises 100 bytes,
        // sends 8 and then stalls.
        var head = fault switch
        {
            "a request line over 8 KB" => $"GET /sample?{new string('a', 8 << 10)} HTTP/1.1\r\nHost: x\r\n\r\n",
            "headers over 32 KB" => $"GET /sample HTTP/1.1\r\nHost: x\r\n{string.Concat(Enumerable.Range(0, 40)
                .Select(i => $"X-Filler-{i}: {new string('b', 1000)}\r\n"))}\r\n",
            "a non-ASCII Authorization header" =>
                $"POST {Login} HTTP/1.1\r\nHost: x\r\nAuthorization: {{\"deviceId\":\"café\"}}\r\nContent-Length: 0\r\n\r\n",
            _ => $"POST {Login} HTTP/1.1\r\nHost: x\r\nContent-Length: 100\r\n\r\n{{\"data\":",
        };

        // A raw socket, because HttpClient would not send a body shorter than its stated length.
        // IPEndPoint.Parse needs the origin to hold a numeric address.
        using var client = new TcpClient();
        client.Connect((IPEndPoint)IPEndPoint.Parse(new Uri(service.Origin).Authority));
        // Turns a missing answer into an exception after ten seconds instead of a test that hangs.
        client.ReceiveTimeout = 10_000;
        var stream = client.GetStream();
        stream.Write(System.Text.Encoding.UTF8.GetBytes(head));
        var answer = ReadAnswer(stream);

        Assert.StartsWith($"HTTP/1.1 {status} ", answer);
        var envelope = JsonNode.Parse(answer[(answer.IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4)..])!;
        Assert.Equal(status, (int)envelope["code"]!);
        Assert.NotEmpty((string)envelope["msg"]!);
    }

    private static string ReadAnswer(NetworkStream stream)
    {
        // The server may keep the connection open, so the end is worked out from the headers. If
        // they end at 120 and Content-Length is 50, the answer is whole at 120 + 4 + 50 = 174. The
        // length counts bytes and the text characters, which agree for ASCII. Without a length,
        // the end of the headers is enough.
        var text = new System.Text.StringBuilder();
        var buffer = new byte[4096];
        while (true)
        {
            var read = stream.Read(buffer);
            text.Append(System.Text.Encoding.UTF8.GetString(buffer, 0, read));
            var all = text.ToString();
            if (read == 0)
                return all;
            var end = all.IndexOf("\r\n\r\n", StringComparison.Ordinal);
            var length = System.Text.RegularExpressions.Regex.Match(all, "Content-Length: (\\d+)",
                System.Text.RegularExpressions.RegexOptions.IgnoreCase);
            if (end >= 0 && (length.Success ? all.Length >= end + 4 + int.Parse(length.Groups[1].Value) : true))
                return all;
        }
    }

    private Uri ServeOnce()
    {
        // Without a proxy the request goes straight to the loopback address, whatever the
        // machine's settings are.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var service = LocalService.Start(Options);
        using var response = http.Send(new HttpRequestMessage(HttpMethod.Get, service.Origin + "/sample"));
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return new Uri(service.Origin);
    }
}
