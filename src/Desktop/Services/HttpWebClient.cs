namespace CinderMarch.Desktop.Services;

using System.Text;
using CinderMarch.Engine.Platform;
using CinderMarch.framework.Social;

/// <summary>Fetches small documents, and gives up on a server that is slow or says too much.</summary>
sealed class HttpWebClient(AnswerQueue answers, TimeSpan timeout) : IWebClient
{
    public const int MaxBytes = 64 * 1024;

    public static readonly TimeSpan UsualTimeout = TimeSpan.FromSeconds(4);

    public void Get(string address, Action<string?> done) => Task.Run(async () =>
    {
        try
        {
            using var client = new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = MaxBytes };
            string body = Encoding.UTF8.GetString(await client.GetByteArrayAsync(address)).TrimStart('\uFEFF');
            answers.Post(() => done(body));
        }
        catch (Exception error)
        {
            // Whatever went wrong, from a malformed address to a broken connection, the caller is owed its answer.
            answers.Post(() =>
            {
                Log.Warning($"cannot fetch {address}: {error.Message}");
                done(null);
            });
        }
    });
}
