namespace Pelmarch.Model.Seams;

/// <summary>The cloud copy of the saves.</summary>
public interface ICloudUpload
{
    /// <summary>Starts saving and uploading the current colony and the app data, without waiting for the result.</summary>
    void StartUpload();
}

/// <summary>Keeps the saves local.</summary>
internal sealed class NoCloudUpload : ICloudUpload
{
    public void StartUpload()
    {
    }
}
