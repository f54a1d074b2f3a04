using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Lumora.Service;

namespace Lumora.Playtest;

/// <summary>The real service in a process of its own. Disposing kills it without warning.</summary>
public sealed class ServiceProcess : IDisposable
{
    private const int LinesKept = 20;
    private const string ErrorLogVariable = "LUMORA_ERROR_LOG";
    private const string ListeningOn = "Listening on ";
    private const int Sigterm = 15;

    private readonly Process process;
    private readonly List<string> roots = [];
    private readonly int addresses;
    private readonly ConcurrentQueue<string> errors = [];
    private readonly Lazy<string>? thumbprint;
    private readonly string? errorLog;

    // Both streams are read for them: the web server writes its entries to either, as it is set, and the backend its
    // failures to standard error.
    private readonly ClientFaultLog output = new(), error = new();

    /// <param name="urls">The addresses to listen on, split by ";"; each is answered at one of <see cref="Roots"/>.</param>
    /// <param name="fileLimit">The most files, sockets among them, that the service may hold open.</param>
    /// <param name="errorLog">A file that the service itself writes its standard error to.</param>
    /// <param name="certificate">The certificate of its https addresses, a PKCS #12 file without a password.</param>
    /// <param name="environment">Variables to set for it beside those of this process, such as the runtime's heap limit.</param>
    public ServiceProcess(
        string resources,
        string database,
        string urls = "http://127.0.0.1:0",
        int? fileLimit = null,
        string? errorLog = null,
        string? certificate = null,
        IReadOnlyDictionary<string, string>? environment = null)
    {
        var program = typeof(EmbeddedBackend).Assembly.Location;
        string[] arguments =
        [
            program, "--urls", urls, "--database", database, "--resources", resources,
            .. certificate is null ? (string[])[] : ["--certificate", certificate],
        ];
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = fileLimit is null && errorLog is null
            ? new ProcessStartInfo(dotnet, arguments)
            : new ProcessStartInfo("/bin/sh", ["-c", Wrapper(fileLimit, errorLog), dotnet, .. arguments]);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        if (errorLog is not null)
            start.Environment[ErrorLogVariable] = errorLog;
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        process = Process.Start(start)!;
        this.errorLog = errorLog;
        if (certificate is not null)
            thumbprint = new(() => ThumbprintOf(certificate));

        // Both pipes are read to the end: once one fills, the service's next line of log waits for ever.
        addresses = urls.Split(';').Length;
        var listening = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.StartsWith(ListeningOn, StringComparison.Ordinal) == true && roots.Count < addresses)
                roots.Add(line.Data.Split(' ')[^1]);
            else
                output.Read(line.Data);
            if (line.Data is null || roots.Count == addresses)
                listening.TrySetResult();
        };
        process.ErrorDataReceived += (_, line) =>
        {
            Keep(line.Data);
            error.Read(line.Data);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        listening.Task.GetAwaiter().GetResult();
    }

    /// <summary>
    /// One on loopback whose database is service.db in the folder, over TLS with a certificate of its own beside it or over
    /// plain HTTP. Given a file limit, it throws unless the service got it.
    /// </summary>
    public static ServiceProcess InFolder(
        TempFolder folder, bool tls, int? fileLimit = null, IReadOnlyDictionary<string, string>? environment = null)
    {
        var service = new ServiceProcess(
            Assets.Folder,
            folder.PathOf("service.db"),
            tls ? "https://127.0.0.1:0" : "http://127.0.0.1:0",
            fileLimit: fileLimit,
            certificate: tls ? SelfSignedCertificate(folder.PathOf("service.pfx")) : null,
            environment: environment);
        if (fileLimit is { } files && GreedyClients.FileLimitOf(service.Id.ToString()) is var limit && limit != files)
        {
            service.Dispose();
            throw new PlaytestException($"The service may open {limit} files, not {files}.");
        }
        return service;
    }

    /// <summary>What the service said when it would not start; null when it is listening.</summary>
    public string? Complaint
    {
        get
        {
            if (IsListening)
                return null;
            process.WaitForExit();
            return Errors;
        }
    }

    /// <summary>The last lines that the service wrote to its standard error, when that is not a file.</summary>
    public string Errors => string.Join('\n', errors);

    /// <summary>
    /// The entries of its log so far that a client's request may have caused: the web server's warnings and failures, and
    /// the backend's own failures. A log that strangers can fill hides what its operator must see.
    /// </summary>
    public ClientFaults ClientFaults => output.Faults.And(errorLog is null ? error.Faults : ClientFaultLog.OfFile(errorLog));

    public string Root => Roots[0];

    /// <summary>The roots of its addresses, in the order given.</summary>
    public IReadOnlyList<string> Roots => IsListening ? roots : throw new InvalidOperationException(Complaint);

    public int Id => process.Id;

    public int? ExitCode => process.HasExited ? process.ExitCode : null;

    /// <summary>The bytes resident now, and the most that were since it started.</summary>
    public (long Now, long Peak) Memory
    {
        get
        {
            process.Refresh();
            return (process.WorkingSet64, process.PeakWorkingSet64);
        }
    }

    /// <summary>The processor time that it has used since it started, in the system and on its own.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    private bool IsListening => roots.Count == addresses;

    /// <summary>A client of its first address. Over https it takes the certificate that the service was given, and no other.</summary>
    public WireClient Connect()
    {
        var handler = new SocketsHttpHandler { UseProxy = false };
        if (thumbprint is not null)
            handler.SslOptions.RemoteCertificateValidationCallback = (_, presented, _, _) =>
                presented?.GetCertHashString() == thumbprint.Value;
        return new(handler, Root);
    }

    /// <summary>Writes a certificate for localhost that no authority vouches for, as a PKCS #12 file without a password.</summary>
    /// <returns>The file's path, for the service's <c>certificate</c>.</returns>
    public static string SelfSignedCertificate(string path)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256);
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        File.WriteAllBytes(path, certificate.Export(X509ContentType.Pfx));
        return path;
    }

    /// <summary>Asks it to stop, as an operator's SIGTERM does, and waits for it to end.</summary>
    /// <returns>How long it took to end; null when it had not ended within the patience, and is still running.</returns>
    public TimeSpan? Terminate(TimeSpan patience)
    {
        var asked = Stopwatch.GetTimestamp();
        if (Kill(process.Id, Sigterm) != 0)
            throw new PlaytestException($"SIGTERM could not be sent to the service: error {Marshal.GetLastPInvokeError()}.");
        return process.WaitForExit(patience) ? Stopwatch.GetElapsedTime(asked) : null;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    /// <summary>A shell line that sets the limit and the redirection, then becomes the service, keeping its process id.</summary>
    private static string Wrapper(int? fileLimit, string? errorLog) =>
        (fileLimit is { } limit ? $"ulimit -n {limit} && " : "")
        + "exec \"$0\" \"$@\""
        + (errorLog is null ? "" : $" 2>>\"${ErrorLogVariable}\"");

    [DllImport("libc.so.6", EntryPoint = "kill", SetLastError = true)]
    private static extern int Kill(int process, int signal);

    private static string ThumbprintOf(string pfx)
    {
        using var certificate = X509CertificateLoader.LoadPkcs12FromFile(pfx, null);
        return certificate.Thumbprint;
    }

    private void Keep(string? line)
    {
        if (line is null)
            return;
        errors.Enqueue(line);
        while (errors.Count > LinesKept)
            errors.TryDequeue(out _);
    }
}
