namespace Pelmarch.Platform.Services.Billing;

/// <summary>What is particular to the store in use.</summary>
public interface IStoreExtensions
{
    string StoreName { get; }
}
