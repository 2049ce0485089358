/*
 * Lets the game start the analytics service and record activations, events and revenue;
 * LogServerManager sends its ad estimates through RecordRevenue.
 */
namespace Vorlaxe.Game;

/// <summary>The social network's analytics.</summary>
public interface ISocialService
{
    bool IsStarted { get; }

    void Start(Action whenStarted);

    void RecordActivation();

    void Record(string eventName, (string Key, string Value) parameter);

    void RecordRevenue(float amount, string currency, (string Key, string Value) parameter);
}
