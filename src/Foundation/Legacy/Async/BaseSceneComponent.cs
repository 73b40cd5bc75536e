using System.Collections;
using System.Reflection;

namespace Quorvel.Foundation.Legacy.Async;

/// <summary>A component that, when destroyed, stops waiting for its operations and lets go of all it held.</summary>
public abstract class BaseSceneComponent : SceneComponent
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly PendingOperations _operations = new();

    public IAwaiter<T>? KeepOperation<T>(IAwaiter<T>? awaiter) =>
        awaiter is null ? Refuse<T>("can't keep null awaiter") : KeepOperation(awaiter.AsDisposable());

    public IAwaiter<T>? KeepOperation<T>(Task<T>? task) =>
        task is null ? Refuse<T>("can't keep null task") : KeepOperation(task.AsDisposable());

    public IAwaiter<T> KeepOperation<T>(IDisposableAwaiter<T> awaiter) => _operations.Track(awaiter);

    protected override void WhenDestroyed()
    {
        _operations.DisposeAll();
        for (var type = GetType(); type != typeof(BaseSceneComponent); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(Declared).Where(field => !field.FieldType.IsPrimitive))
                Forget(field);
        }
    }

    private void Forget(FieldInfo field)
    {
        switch (field.GetValue(this))
        {
            case IList { IsFixedSize: false } list: list.Clear(); break;
            case IDictionary { IsFixedSize: false } map: map.Clear(); break;
        }

        field.SetValue(this, null);
    }

    private IAwaiter<T>? Refuse<T>(string reason)
    {
        Log.Error(reason, this);
        return null;
    }
}
