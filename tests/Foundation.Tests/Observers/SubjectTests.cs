/*
 * Follows one observer through a subject's registration, removal and notification. The test class
 * is itself the observer, and its interface methods write to the same list as the subject's
 * events, so a single comparison shows both what was called and in which order.
 */
using Quorvel.Foundation.Observers;

namespace Quorvel.Foundation.Tests.Observers;

public sealed class SubjectTests : IObserver
{
    private readonly List<string> _heard = [];

    void IObserver.Register() => _heard.Add("register");

    void IObserver.Unregister() => _heard.Add("unregister");

    void IObserver.Notify() => _heard.Add("notify");

    [Fact]
    public void An_observer_comes_and_goes_once_and_may_be_notified_afterwards()
    {
        var subject = new Subject<int>();
        subject.Attached += _ => _heard.Add("attached");
        subject.Detached += _ => _heard.Add("detached");
        subject.Notified += _ => _heard.Add("notified");

        subject.Register(this);
        subject.Register(this);
        subject.Unregister(this);
        subject.Unregister(this);
        subject.NotifyObserver(this);

        // The repeated calls leave no entry, and neither do the observer's own Register and
        // Unregister. The direct notification still arrives after removal, before the Notified
        // event.
        Assert.Equal(["attached", "detached", "notify", "notified"], _heard);
    }
}
