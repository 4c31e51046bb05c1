namespace Korvel_Brackle;

/// <summary>A number kept in the preferences. Only an int, a float or a double is ever stored.</summary>
public sealed class StoredValue<T>(string key, T defaultValue) where T : INumber<T>, IConvertible
{
    public Action? onValueChanged;

    public T GetValue() => Device.Preferences.Get(key, defaultValue);

    public void SetValue(T value)
    {
        if (value is int or float or double)
            Device.Preferences.Set(key, value);
    }

    public void ChangeValue(T delta)
    {
        SetValue(GetValue() + delta);
        onValueChanged?.Invoke();
    }
}
