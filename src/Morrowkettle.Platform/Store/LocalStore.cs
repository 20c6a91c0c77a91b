/*
 * Keeps pending purchases as JSON files in one folder, with no list in memory, so they survive a
 * restart. Purchase asks the dialog, stores the record and only then reports completion; Finish
 * deletes the file with the matching token. File work goes through Attempt, which holds the lock
 * and turns storage and parsing failures into a logged false.
 */
using System.Security.Cryptography;
using System.Text.Json;
using Morrowkettle.Engine;

namespace Morrowkettle.Platform;

/// <summary>
/// The desktop's store, which asks for confirmation and takes no money. Each pending purchase is a file of its own
/// that only its owner can read, so a damaged one costs no other.
/// </summary>
public sealed class LocalStore(string folder) : IStore
{
    private readonly Lock gate = new();

    public IReadOnlyList<StorePurchase> Pending => [.. ReadAll().Select(entry => entry.Purchase)];

    public void Purchase(
        string storeId, IPlatformDialogs dialogs, Action<StorePurchase> completed, Action<PurchaseFailure> failed) =>
        dialogs.ConfirmPurchase(storeId, confirmed =>
        {
            // The callbacks run after Record has released the lock, and a purchase that could not
            // be written is reported as failed.
            if (!confirmed)
                failed(PurchaseFailure.UserCancelled);
            else if (Record(storeId) is { } purchase)
                completed(purchase);
            else
                failed(PurchaseFailure.StoreUnavailable);
        });

    public void Finish(string purchaseToken)
    {
        foreach (var (path, _) in ReadAll().Where(entry => entry.Purchase.ReadToken() == purchaseToken))
            Attempt(() => File.Delete(path));
    }

    private StorePurchase? Record(string storeId)
    {
        var purchase = StorePurchase.Create(storeId, RandomNumberGenerator.GetHexString(48));
        // A version 7 GUID starts with its creation time, which lets ReadAll get the oldest first
        // by sorting names.
        var path = Path.Combine(folder, $"{Guid.CreateVersion7()}.json");
        var stored = Attempt(() =>
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(purchase), ownerOnly: true));
        return stored ? purchase : null;
    }

    private List<(string Path, StorePurchase Purchase)> ReadAll()
    {
        var found = new List<(string, StorePurchase)>();
        // The folder may not exist before the first purchase; that means nothing is pending and is
        // not worth a warning.
        if (Directory.Exists(folder))
            Attempt(() => Directory.GetFiles(folder, "*.json").Order().ToList().ForEach(Read));
        return found;

        // Each file has its own Attempt inside the outer one, so a damaged file is logged and
        // skipped while the rest are still read.
        void Read(string path) => Attempt(() =>
        {
            if (JsonSerializer.Deserialize<StorePurchase>(File.ReadAllBytes(path)) is { StoreId: not null } purchase)
                found.Add((path, purchase));
        });
    }

    private bool Attempt(Action work)
    {
        try
        {
            // The lock may be taken again by the thread that holds it, which the nested calls from
            // ReadAll rely on.
            lock (gate)
                work();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Write(LogLevel.Warning, $"LocalStore :: {failure.Message}");
            return false;
        }
    }
}
