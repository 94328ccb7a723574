/*
 * Joins and leaves push topics by name; neither call returns an outcome.
 */
namespace TarnGame.Services;

public interface IPushTopics
{
    void Subscribe(string topic);
    void Unsubscribe(string topic);
}
