namespace Zq;

/// <summary>The yes-or-no dialog of the developer variants. This game ships no layout for it, so asking for it shows nothing.</summary>
public sealed class ResponseDialog : Component
{
    public Node? sureBtn, cancelBtn, title;

    public static ref string info => ref Now.Info;
    public static ref Action<bool, string>? callBack => ref Now.CallBack;
    public static ref Node? item => ref Now.Item;

    static Values Now => World.Shared<Values>();

    public static void ShowResponseDialog(string param, Action<bool, string>? func) { }

    public void Init() { }

    public void OnClick_Sure() => Answer(true);

    public void OnClick_Cancel() => Answer(false);

    void Answer(bool sure)
    {
        Node.Destroy();
        callBack?.Invoke(sure, info);
    }

    sealed class Values
    {
        public string Info = "";
        public Action<bool, string>? CallBack;
        public Node? Item;
    }
}
