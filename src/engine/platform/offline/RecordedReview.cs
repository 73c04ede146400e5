namespace Valkor.Engine;

/// <summary>A store that counts the review dialogs asked of it and shows none.</summary>
public sealed class RecordedReview : IStoreReview
{
    public int Launches { get; private set; }

    /// <summary>When set, requests for a ticket fail with this code.</summary>
    public string? ErrorCode { get; set; }

    public Operation<string> RequestTicket() =>
        Operation.NextFrame("Request a review", () => ErrorCode == null ? "ticket" : throw new IOException(ErrorCode));

    public Operation Launch(string ticket) => Operation.NextFrame("Launch a review", () => ++Launches);
}
