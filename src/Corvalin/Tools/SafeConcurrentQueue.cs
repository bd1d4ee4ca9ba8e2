using System.Collections.Concurrent;

namespace Corvalin.Tools;

/// <summary>A first-in, first-out queue that any thread may add to.</summary>
public sealed class SafeConcurrentQueue<T> : ConcurrentQueue<T>;
