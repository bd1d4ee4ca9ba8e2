namespace Pelmarch.Model.Laws;

/// <summary>The option chosen for each policy.</summary>
public sealed class PolicyChoicesDictionary : SerializableDictionary<PolicyType, PolicyChoice>;
