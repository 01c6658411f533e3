using System.Globalization;
using Mishap.Engine.UI;

namespace Halvix.Utils;

/// <summary>Shows a whole number behind a prefix, without garbage, so it may be set in every frame.</summary>
public sealed class NumberDisplay : Component
{
    /// <summary>When not set, the first label on or below the object.</summary>
    internal Label? m_Text;

    internal int expectedStringLength = 15;
    internal string prefix = "";

    char[] m_String = [];
    int currentValue;
    bool isInit;

    /// <summary>The fraction is cut off.</summary>
    public void SetText(float value)
    {
        if ((int)value == currentValue) return;
        currentValue = (int)value;
        UpdateText();
    }

    public void SetPrefix(string value)
    {
        prefix = value;
        UpdateText();
    }

    protected override void OnCreate() => UpdateText();

    void UpdateText()
    {
        if (!isInit)
        {
            m_String = new char[expectedStringLength];
            m_Text ??= SceneObject.GetInChildren<Label>(includeInactive: true);
            isInit = true;
        }

        int length;
        while (!TryWrite(out length)) m_String = new char[2 * m_String.Length + 1];
        m_Text?.SetText(m_String.AsSpan(0, length));
    }

    bool TryWrite(out int length)
    {
        int digits = 0;
        bool fits = prefix.TryCopyTo(m_String)
            && currentValue.TryFormat(m_String.AsSpan(prefix.Length), out digits, provider: CultureInfo.InvariantCulture);
        length = prefix.Length + digits;
        return fits;
    }
}
