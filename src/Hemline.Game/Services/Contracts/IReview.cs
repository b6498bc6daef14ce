namespace Hemline.Game.Services.Contracts;

/// <summary>The store's in-app review. Every callback comes on the main thread.</summary>
public interface IReview
{
    /// <summary>Answers with the ticket that <see cref="Launch"/> needs, unless there is an error.</summary>
    void Request(Action<ReviewError, object?> onAnswer);

    void Launch(object? ticket, Action<ReviewError> onDone);
}

public enum ReviewError { None, StoreNotFound }
