/*
 * Holds the local store's transactions in memory and writes the whole list to one file after each
 * change. Load reads it at the start, Open adds an unconfirmed transaction, and Confirm closes it.
 * A purchase may be delivered only if Open returned a transaction, because only then is it on
 * disk.
 */
using System.Text.Json;

namespace Pelmarch.LocalServices.Billing;

/// <summary>The transactions that the local store must remember across runs: the unconfirmed ones, and those of products that are kept.</summary>
internal sealed class PurchaseLedger
{
    /// <summary>
    /// New transactions go at the end, so the last one for a product is its newest.
    /// </summary>
    public List<Transaction> transactions = [];

    private static string FilePath => DataFolder.PathOf("local-store.json");

    public static PurchaseLedger Load()
    {
        try
        {
            return File.Exists(FilePath) ? FieldJson.Deserialize<PurchaseLedger>(File.ReadAllText(FilePath)) : new PurchaseLedger();
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileError())
        {
            Log.Warning($"[LocalStore] Could not read the ledger: {exception.Message}");
            // The unreadable file is set aside before an empty ledger is used, since the next save
            // writes to the same path.
            Guard.Run(() => AtomicFile.SetAside(FilePath));
            return new PurchaseLedger();
        }
    }

    /// <summary>Null when the disk refused: what is not on record is not sold.</summary>
    public Transaction? Open(string productId)
    {
        var transaction = new Transaction { id = $"local.{Guid.NewGuid():N}", productId = productId };
        transactions.Add(transaction);
        if (TrySave())
        {
            return transaction;
        }

        // Taken out again so that memory does not claim a purchase the disk never recorded.
        transactions.Remove(transaction);
        return null;
    }

    public void Confirm(string transactionId, bool isKept)
    {
        // An unknown or already confirmed id is ignored, so confirming twice does no harm and
        // writes nothing.
        if (transactions.Find(transaction => transaction.id == transactionId) is not { isConfirmed: false } open)
        {
            return;
        }

        open.isConfirmed = true;
        if (!isKept)
        {
            transactions.Remove(open);
        }

        // If this save fails, the file still shows the transaction as open, and it may be
        // delivered again in the next run.
        TrySave();
    }

    private bool TrySave()
    {
        try
        {
            AtomicFile.WriteText(FilePath, FieldJson.Serialize(this));
            return true;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"[LocalStore] Could not write the ledger: {exception.Message}");
            return false;
        }
    }

    internal sealed class Transaction
    {
        public string id = "";
        public string productId = "";
        public bool isConfirmed;
    }
}
