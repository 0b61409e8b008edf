/*
 * Runs a web request off the main thread and brings its outcome back. Get and PostForm build a
 * call, whose constructor starts Send on a background task at once; the result is then posted to
 * the world, which sets Reply and runs the callback. Routines yield Answered and read Reply
 * afterwards. Send turns refusals, timeouts and exceptions into a WebReply with an error, so that
 * whoever waits is not left waiting.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Mournvale.Game;

/// <summary>
/// One request over http or https, made in the background with a limit on its time and on its reply's size.
/// </summary>
public sealed class WebCall
{
    public const int MostBytes = 512 * 1024;
    private const float UsualTimeLimitSeconds = 8;
    private const float LongestTimeLimitSeconds = 120;
    private const int MostRedirects = 3;

    /// <summary>
    /// Used when a throttling server names no delay in seconds.
    /// </summary>
    private static readonly TimeSpan UsualRetryWait = TimeSpan.FromMinutes(1);
    /// <summary>
    /// Both clients are made on first use and shared by all calls. Requests to this machine go
    /// through the one without a proxy, as a proxy elsewhere could not reach a loopback address.
    /// </summary>
    private static readonly Lazy<HttpClient> Outward = new(() => NewClient(usesProxy: true));
    private static readonly Lazy<HttpClient> Local = new(() => NewClient(usesProxy: false));

    private WebCall(World world, string address, HttpMethod method, HttpContent? content, Action<WebReply>? then)
    {
        // The setting is read here, before the background task starts. It is held between 0 and
        // 120 seconds: 500 becomes 120, and 0 or less makes the call fail as timed out.
        float seconds = world.Settings.GetFloat(ServiceSettings.TimeLimitSeconds, UsualTimeLimitSeconds);
        var timeLimit = TimeSpan.FromSeconds(Math.Clamp(seconds, 0, LongestTimeLimitSeconds));
        Task.Run(async () =>
        {
            var reply = await Send(address, method, content, timeLimit);
            world.Post(() =>
            {
                // Reply is set before the callback runs, so code called from there already sees
                // the call as answered.
                Reply = reply;
                then?.Invoke(reply);
            });
        });
    }

    /// <summary>Null until the answer has reached the main thread.</summary>
    public WebReply? Reply { get; private set; }

    /// <summary>For a routine to yield.</summary>
    public Wait Answered => Wait.Until(() => Reply is not null);

    public static WebCall Get(World world, string address, Action<WebReply>? then = null) =>
        new(world, address, HttpMethod.Get, null, then);

    public static WebCall PostForm(World world, string address, IEnumerable<KeyValuePair<string, string>> fields) =>
        new(world, address, HttpMethod.Post, new FormUrlEncodedContent(fields), null);

    /// <summary>
    /// Relative, malformed and null texts fail, as do other schemes. An ftp address still fills the
    /// out value, so only the returned result tells whether it may be used.
    /// </summary>
    public static bool IsWebAddress(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    /// <summary>An address fit for the log: without credentials, query or fragment, where tokens travel.</summary>
    public static string ForLog(string text) => IsWebAddress(text, out var address)
        ? address.GetComponents(UriComponents.SchemeAndServer, UriFormat.UriEscaped) + "/..."
        : "(not a web address)";

    /// <summary>
    /// The client's own timeout is switched off because Send's token keeps the time, with a limit
    /// that can differ between calls. A body over MostBytes makes the request fail instead of being
    /// cut short.
    /// </summary>
    private static HttpClient NewClient(bool usesProxy) =>
        new(new SocketsHttpHandler { UseProxy = usesProxy, UseCookies = false, MaxAutomaticRedirections = MostRedirects })
        {
            MaxResponseContentBufferSize = MostBytes,
            Timeout = Timeout.InfiniteTimeSpan,
        };

    private static async Task<WebReply> Send(string text, HttpMethod method, HttpContent? content, TimeSpan timeLimit)
    {
        if (!IsWebAddress(text, out var address))
            return WebReply.Failed("Request refused: only http and https addresses are followed");
        try
        {
            // One clock covers connecting, redirects and reading the whole body.
            using var patience = new CancellationTokenSource(timeLimit);
            using var request = new HttpRequestMessage(method, address) { Content = content };
            using var response = await (address.IsLoopback ? Local : Outward).Value.SendAsync(request, patience.Token);
            if (response.IsSuccessStatusCode)
                return new(await response.Content.ReadAsByteArrayAsync(patience.Token));

            // Only status 429 sets RetryAfter: a stated delay of 120 seconds gives two minutes,
            // while no header, or one that holds a date, gives one minute. Other failures leave it
            // null.
            bool isThrottled = response.StatusCode == HttpStatusCode.TooManyRequests;
            return WebReply.Failed($"Request failed: status {(int)response.StatusCode}") with
            {
                RetryAfter = isThrottled ? response.Headers.RetryAfter?.Delta ?? UsualRetryWait : null,
            };
        }
        catch (OperationCanceledException)
        {
            return WebReply.Failed("Request failed: no answer in time");
        }
        catch (HttpRequestException e)
        {
            // The error names the kind of failure and not the exception's message, which could
            // contain the host; WebReply promises not to quote the address.
            bool isOversized = e.HttpRequestError == HttpRequestError.ConfigurationLimitExceeded;
            return WebReply.Failed($"Request failed: {(isOversized ? "the reply is too large" : e.HttpRequestError)}");
        }
        catch (Exception e)
        {
            // A server steers redirects, and with them what may be thrown here; the caller must be answered in any case.
            return WebReply.Failed($"Request failed: {e.GetType().Name}");
        }
    }
}
