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
        var first = ServeOnce();
        Assert.Equal("127.0.0.1", first.Host);
        Assert.Equal(first, ServeOnce());

        using var squatter = new TcpListener(IPAddress.Loopback, first.Port);
        squatter.Start();
        var moved = ServeOnce();

        Assert.NotEqual(first, moved);
        Assert.Equal(moved.Port, int.Parse(File.ReadAllText(folder["service.port"])));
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
        using var client = new ServiceClient(dataFolder: disk.Path);
        var first = client.UserId;
        disk.Fill();

        for (var restarted = 0; restarted < 2; restarted++)
        {
            var refused = client.Post(
                Services.Account + "/api/account/login", new { data = new { deviceId = "device-2", prdId = "7001", country = "US" } });
            Assert.Equal((200, Refusal.DiskFull), (refused.Status, refused.Code));
            Assert.Contains($"{disk["service.db"]} is full", refused.Msg);
            Assert.DoesNotContain("damaged", refused.Msg);
            client.Restart();
        }

        disk.Free();
        client.LogIn("device-2");
        Assert.NotEqual(first, client.UserId);
        Assert.Equal("US", client.Service.AsAccount(first, call => call.Account.Country));
    }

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

    private Uri ServeOnce()
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var service = LocalService.Start(Options);
        using var response = http.Send(new HttpRequestMessage(HttpMethod.Get, service.Origin + "/sample"));
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return new Uri(service.Origin);
    }
}
