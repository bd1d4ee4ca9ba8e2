namespace Pelmarch.Platform;

/// <summary>Steps that <see cref="FieldJson"/> runs on a record at any depth.</summary>
public interface ISaveHooks
{
    /// <summary>Runs before the record's fields are written.</summary>
    void OnBeforeSerialize()
    {
    }

    /// <summary>Runs after the record's fields are read, and after the same step of the records in them.</summary>
    void OnAfterDeserialize()
    {
    }
}
