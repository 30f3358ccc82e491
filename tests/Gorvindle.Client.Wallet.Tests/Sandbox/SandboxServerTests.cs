/*
 * Runs real sandbox servers on a temporary folder and talks to them over HTTP, to check how they
 * refuse bad requests, share the folder, keep their port and recover from damaged files. Start
 * builds each server from the folder's current contents, so a test prepares or damages files first
 * and starts a server afterwards. Faults and warnings of all the servers in a test gather in two
 * lists: warnings are compared by the tests, while any fault fails the test in Dispose.
 */
using System.Text;
using System.Text.Json;
using Dapper;
using Gorvindle.Sandbox;

namespace Gorvindle.Client.Tests;

public sealed class SandboxServerTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("gorvindle-sandbox-").FullName;
    /// <summary>
    /// The servers run on this machine, so a proxy set up on the system must not come between.
    /// </summary>
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly List<string> _faults = [];
    private readonly List<string> _warnings = [];

    private static CancellationToken Stopping => TestContext.Current.CancellationToken;

    /// <summary>
    /// The check for faults comes last, because a failed assertion throws and would otherwise leave
    /// the folder behind. Each test has disposed of its servers by then, so faults reported while
    /// they close count as well.
    /// </summary>
    public void Dispose()
    {
        _http.Dispose();
        Directory.Delete(_folder, recursive: true);
        Assert.Empty(_faults);
    }

    [Theory]
    [InlineData("servertime", null, 401)]
    [InlineData("regist?a=1&a=2&verify=0123", null, 400)]
    [InlineData("regist?verify=%ff%", "application/x-www-form-urlencoded", 401)]
    [InlineData("regist", "multipart/form-data", 400)]
    [InlineData("regist", "multipart/form-data; boundary=x", 400)]
    [InlineData("regist", "application/x-www-form-urlencoded; charset=utf-7", 400)]
    public async Task TheSdkServerRefusesWithAResult(string path, string? contentType, int result)
    {
        using var server = Start();
        // The body is malformed on purpose: a pair without a name, then an escape that isn't
        // hexadecimal. Every case sends it, whatever content type it claims.
        using var body = new ByteArrayContent(Encoding.UTF8.GetBytes("=&%zz"));
        body.Headers.TryAddWithoutValidation("Content-Type", contentType ?? "text/plain");
        using var response = await _http.PostAsync($"{server.Address}/{path}", body, Stopping);
        var reply = JsonNode.Parse(await response.Content.ReadAsStringAsync(Stopping))!;

        Assert.Equal(result, reply["result"].ToInt());
        // The refusal must not carry the text of an exception to the client.
        Assert.DoesNotContain("Exception", reply.ToJsonString());
    }

    [Fact]
    public async Task TheGameServerRefusesWithACodeAndAMessage()
    {
        using var server = Start();
        const string Good = "gameName=tovrashen&userId=u&money=1";
        var key = server.Backend.Keys.GameServerKey;
        string[] queries =
        [
            Good,
            "Encrypt=1&data=%25",
            Encrypted(Good, new string('k', 32)),
            Encrypted(Good + "&money=9", key),
            Encrypted(Good + "e99", key),
            Encrypted("gameName=other&userId=u&money=1", key),
            Encrypted("gameName=tovrashen&money=1", key),
            Encrypted(Good, key),
            Encrypted(Good + "&claim=dayActive/1'", key),
            Encrypted(Good + "&claim=Direct/1", key),
            Encrypted(Good + "&claim=dayActive/1&progressId=-1", key),
        ];
        // Each query has one thing wrong: no encryption, data that can't be decrypted, a foreign
        // key, a repeated field, an amount of 1e99, another game, no user, neither tier nor claim,
        // or a bad claim or tier. All get code "0" and a message of letters and spaces alone,
        // which leaves no room for echoed values or stack traces.
        foreach (var query in queries)
        {
            var reply = await Get(server, "adProfit/withdraw?" + query);
            Assert.Equal("0", reply["code"].ToText());
            Assert.Matches("^[A-Za-z ]+$", reply["message"].ToText());
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task TwoServersShareAFolderAndEitherMayQuitFirst(bool olderQuits)
    {
        using var older = Start();
        using var newer = Start();
        var (leaver, stayer) = olderQuits ? (older, newer) : (newer, older);
        // Each server has its own backend and settings; only the folder is shared, so the tiers
        // must be set on both.
        foreach (var server in new[] { older, newer })
        {
            server.Backend.WebConfig["PassStageWithDrawConfig"] = "0:0:0:1_0:0:0:1_0:0:0:1";
        }

        // The second server is asked for a tier that the first has paid, and the count stays at 1
        // because both read the same payouts. The same holds further down for tier 2, after the
        // server that paid it has quit.
        Assert.Equal(1, await Withdraws(older, tier: 1));
        Assert.Equal(1, await Withdraws(newer, tier: 1));
        Assert.Equal(2, await Withdraws(leaver, tier: 2));

        leaver.Dispose();
        Assert.Equal(2, await Withdraws(stayer, tier: 2));
        Assert.Equal(3, await Withdraws(stayer, tier: 3));

        // How many tiers are paid, after the withdrawal.
        async Task<long> Withdraws(SandboxServer server, int tier)
        {
            var query = $"gameName=tovrashen&userId=u&money=1&progressId={tier}";
            // The older server's key is used for both servers, so the newer one can only answer if
            // it took the same keys from the folder.
            var reply = await Get(server, "adProfit/withdraw?" + Encrypted(query, older.Backend.Keys.GameServerKey));
            Assert.NotNull(reply["Encrypt"]);
            return server.Backend.Database.Transact(db => db.ExecuteScalar<long>("SELECT count(*) FROM payouts"));
        }
    }

    [Fact]
    public async Task AFolderKeepsItsPortSoThatAnInvitationStillOpensAfterARestart()
    {
        int kept;
        using (var server = Start(keepsPort: true))
        {
            kept = Port(server);
            await Get(server, "get_risk");
        }

        // Straight after a close that served a request, and beside a second game of the same folder.
        using (var again = Start(keepsPort: true))
        using (var beside = Start(keepsPort: true))
        {
            // The next port up may be held by anything else on the machine; any neighbour will do.
            Assert.Equal(kept, Port(again));
            // The kept port is in use by the first game, so the second gets one of the seven ports
            // above it.
            Assert.InRange(Port(beside), kept + 1, kept + 7);
            await Get(beside, "get_risk");
        }

        // When something else holds the kept port and its neighbours, a new port is taken and kept from then on.
        var strangers = Enumerable.Range(kept, 8).Select(Occupy).ToList();
        int moved;
        using (var squeezed = Start(keepsPort: true))
        {
            moved = Port(squeezed);
        }

        // The old ports are freed before the next start, so coming back on the moved port shows
        // that it was remembered and not merely the only one free. Occupy gives null for a port it
        // couldn't take, hence the null check.
        strangers.ForEach(stranger => stranger?.Dispose());
        Assert.NotInRange(moved, kept, kept + 7);
        Assert.Single(_warnings);
        using (var back = Start(keepsPort: true))
        {
            Assert.Equal(moved, Port(back));
        }

        // Unreadable text in the port file counts as no port: the server picks one and overwrites
        // the file with it.
        File.WriteAllText(Path.Combine(_folder, "sandbox-port"), "not a port");
        using (var fresh = Start(keepsPort: true))
        {
            Assert.Equal($"{Port(fresh)}", File.ReadAllText(Path.Combine(_folder, "sandbox-port")));
        }

        // A port that can't be kept costs only the next start's links; the sandbox runs on and leaves no litter.
        File.Delete(Path.Combine(_folder, "sandbox-port"));
        // A folder under the file's name makes it impossible to write the port there.
        Directory.CreateDirectory(Path.Combine(_folder, "sandbox-port"));
        using var unkept = Start(keepsPort: true);
        await Get(unkept, "get_risk");
        // One warning came from the move to a new port and one from the port that couldn't be
        // kept; the file with unreadable text added none.
        Assert.Equal(2, _warnings.Count);
        // GetFiles lists no folders, so the one made above doesn't count, but a half-written file
        // left beside it would.
        Assert.DoesNotContain(Directory.GetFiles(_folder), file => file.Contains("sandbox-port"));

        static int Port(SandboxServer server) => new Uri(server.Address).Port;

        static System.Net.Sockets.TcpListener? Occupy(int port)
        {
            var listener = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, port);
            try
            {
                listener.Start();
                return listener;
            }
            catch (System.Net.Sockets.SocketException)
            {
                return null; // Something holds it already, which serves as well.
            }
        }
    }

    [Fact]
    public async Task OnlyTheOwnerCanReadTheKeysAndTheDatabase()
    {
        using var server = Start();
        await Get(server, "get_risk");

        // The server is still running here, so any files that SQLite keeps beside the open
        // database are checked along with the two named ones.
        var files = Directory.GetFiles(_folder);
        Assert.Contains(files, file => file.EndsWith("sandbox-keys.json"));
        Assert.Contains(files, file => file.EndsWith("sandbox.db"));
        foreach (var file in files)
        {
            if (!OperatingSystem.IsWindows())
            {
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
            }
        }
    }

    /// <summary>
    /// Without a name the whole file is cut-off JSON. With a name, that one entry is removed, or
    /// replaced if there is a value, while the other entries stay good.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("VerifyKey", "")]
    [InlineData("Sb", "0123")]
    [InlineData("GameServerKey", "0123456789abcdef")]
    [InlineData("IdCheckKey", "0123456789abcdef 0123456789abcdef")]
    [InlineData("IdCheckId", null)]
    public async Task DamagedKeysAreSetAsideWithOneLineAndNewOnesServe(string? name, string? value)
    {
        var file = Path.Combine(_folder, "sandbox-keys.json");
        var keys = JsonSerializer.SerializeToNode(SandboxKeys.Make())!.AsObject();
        // Null stands for no entry; an empty name matches none, so nothing is removed in that
        // case.
        keys.Remove(name ?? "");
        if (value is not null)
        {
            keys[name!] = value;
        }

        var damaged = name is null ? "{\"VerifyKey\": " : keys.ToJsonString();
        File.WriteAllText(file, damaged);
        using var server = Start();
        var key = server.Backend.Keys.GameServerKey;
        // The reply must decrypt under the new key, which shows that the server really works with
        // the keys it made.
        var reply = await Get(server, "withDrawal/getUserMoney?" + Encrypted("gameName=tovrashen&id=u", key));

        Assert.Equal("0", Decrypted(reply, key));
        Assert.Equal(damaged, File.ReadAllText(file + ".damaged-1"));
        const string Line = "is damaged and was set aside as sandbox-keys.json.damaged-1; the sandbox made new keys.";
        Assert.Equal([$"sandbox-keys.json {Line}"], _warnings);
    }

    /// <summary>
    /// With the header, the file still looks like a SQLite database and the damage lies behind it;
    /// without, it is no database from the first byte.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ADamagedDatabaseIsSetAsideWithOneLineAndANewOneServes(bool hasItsHeader)
    {
        var file = Path.Combine(_folder, "sandbox.db");
        if (hasItsHeader)
        {
            // The first server must be closed before its database is overwritten, and it is asked
            // for a total so that there is a real database to damage.
            using (var first = Start())
            {
                await AskTotal(first);
            }

            using var stream = File.OpenWrite(file);
            // SQLite's header takes the first 100 bytes; writing from there spoils the rest of the
            // first page and leaves the header whole.
            stream.Position = 100;
            stream.Write(Enumerable.Repeat((byte)0xA5, 4000).ToArray());
        }
        else
        {
            File.WriteAllText(file, new string('x', 4096));
        }

        using var server = Start();
        Assert.Equal("0", await AskTotal(server));
        // Counted after the first answer, when the new database is in use. Nineteen more requests
        // must not raise the number, or each would be leaking a handle.
        var handles = OpenFiles().Count;
        for (var request = 2; request <= 20; request++)
        {
            Assert.Equal("0", await AskTotal(server));
        }

        Assert.Matches(
            @"^sandbox\.db is damaged \(.+\) and was set aside as sandbox\.db\.damaged-1; the sandbox starts a new one",
            Assert.Single(_warnings));
        Assert.True(File.Exists(file + ".damaged-1"));
        Assert.Equal(handles, OpenFiles().Count);
        // The file set aside must be let go too; a connection that still held it would keep
        // working on the damaged copy.
        Assert.DoesNotContain(OpenFiles(), open => open.Contains(".damaged-", StringComparison.Ordinal));
    }

    private static string Encrypted(string query, string key) =>
        "Encrypt=1&data=" + AES.UrlEncode(AES.AesEncrypt(query, key)!);

    /// <summary>
    /// Throws when the data can't be decrypted, so a refusal in plain text can't pass for an
    /// answer.
    /// </summary>
    private static string Decrypted(JsonNode reply, string key) => AES.AesDecrypt(reply["data"].ToText() ?? "", key)
        ?? throw new InvalidDataException("The reply is not encrypted under the game server's key.");

    /// <summary>
    /// Loads the keys from the folder anew at each call, so servers started on the same folder
    /// share them, and warnings from loading join those of the running server.
    /// </summary>
    private SandboxServer Start(bool keepsPort = false) =>
        new(new SandboxOptions(_folder, SandboxKeys.Load(_folder, _ => null, _warnings.Add))
        {
            KeepsPort = keepsPort,
            ReportFault = _faults.Add,
            ReportWarning = _warnings.Add,
        });

    /// <summary>What the game server says it has paid a player who has been paid nothing.</summary>
    private async Task<string> AskTotal(SandboxServer server)
    {
        var key = server.Backend.Keys.GameServerKey;
        return Decrypted(await Get(server, "withDrawal/getUserMoney?" + Encrypted("gameName=tovrashen&id=u", key)), key);
    }

    /// <summary>The files of the folder that this process holds open; none on a system without /proc.</summary>
    private List<string> OpenFiles() => Directory.Exists("/proc/self/fd")
        ? [.. from fd in Directory.GetFiles("/proc/self/fd")
              let target = new FileInfo(fd).LinkTarget
              where target?.StartsWith(_folder, StringComparison.Ordinal) == true
              select target]
        : [];

    /// <summary>
    /// GetStringAsync throws on an HTTP error status, so the refusals read through here arrive as
    /// ordinary replies with their code in the JSON.
    /// </summary>
    private async Task<JsonNode> Get(SandboxServer server, string path) =>
        JsonNode.Parse(await _http.GetStringAsync($"{server.Address}/{path}", Stopping))!;
}
