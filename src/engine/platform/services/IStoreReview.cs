namespace Valkor.Engine;

/// <summary>The store's in-app review dialog. A failed operation's exception has the store's error code as its message.</summary>
public interface IStoreReview
{
    Operation<string> RequestTicket();

    Operation Launch(string ticket);
}
