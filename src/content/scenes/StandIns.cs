using System.Reflection;
using System.Runtime.CompilerServices;

namespace SweetCounter.Content;

/// <summary>Empty shells that let the level scene run until the real screens, people and café replace them.</summary>
static class StandIns
{
    static readonly Template Person = new(() => new Node("Person")
    {
        new Animator([.. "Idle,Walk,Revenge Angry,Vomit Finish,ReceiveCup,ReceivePopsicle,Happy,Sad,Denial,WalkWithCup".Split(',').Select(Clips.Still),
            .. from scenario in new[] { "Revenge", "Boss" } from role in new[] { "Give", "Receive" } from end in new[] { "Vomit", "Happy" }
               from kind in new[] { "", "_Popsicle" } select Clips.Still($"{scenario}_{role}_{end}{kind}")]),
        Slots(4).Scaled(0.42f).At(0, 3, 1).As(out var mounts).Also(all => all[3].Add(Slots(4).ToArray())),
        new Customer { customerName = "", itemReceivePosition = mounts, revengeReceivePosition = mounts, bossReceivePosition = mounts },
    });

    public static Node Cafe()
    {
        Node start = Slots(2).At(9, 0, 60), stand = Slots(2).At(0, 0, 60).Turned(0, 180, 0), end = Slots(2).At(-9, 0, 60);
        Node[] places = [stand[0], stand[1]];
        return new Node("Cafe")
        {
            start, stand, end,
            new Node
            {
                new CustomerManager
                {
                    customerProperties = [.. Enumerable.Range(0, 4).Select(i => new CustomerProperties { customerPrefab = Person, isMale = i > 1, isRevenge = true })],
                    vipCustomerPrefabs = [Person], bossCustomerPrefab = Person, nerdCustomerGiverPrefab = Person, nerdCustomerReceiverPrefab = Person,
                    start = start, stand = stand, end = end, revengePositions = places, bossRevengePositions = places, nerdRevengePositions = places,
                    customerMoveTime = 1.6f, customerRotateTime = 0.35f, customerServeTime = 0.5f,
                },
            },
        };
    }

    public static Node Screens(bool isNew)
    {
        var root = new Canvas("Screens").Hidden();
        root.Add((IPart)Shell(typeof(UIController), root));
        Shell(typeof(ProgressBar), root);
        foreach (var (index, panel) in root.FindAll<PickerPanel>(hiddenToo: true).Index())
        {
            typeof(PickerPanel).GetProperty(nameof(PickerPanel.Picker))!.SetValue(panel, (Picker)index);
            panel.Node.Active = false;
        }
        return root;
    }

    static Node Slots(int count) => new Node().WithAll(Enumerable.Range(0, count).Select(_ => new Node()));

    static object Shell(Type type, Node root)
    {
        if (type == typeof(string)) return "";
        if (type == typeof(Picture)) return Emblem.Icon;
        if (type == typeof(IReadOnlyList<ItemSprites>)) return Rewards.MainSprites;
        if (type == typeof(IReadOnlyDictionary<PickerMarks, Node>)) return new Dictionary<PickerMarks, Node>();
        if (type == typeof(ScrollView)) return new ScrollView(new Widget()).Also(view => root.Add(new Widget { view }));
        if (type.IsValueType) return Activator.CreateInstance(type)!;
        if (type.IsArray)
        {
            var array = Array.CreateInstanceFromArrayType(type, type == typeof(PickerPanel[]) ? 13 : 7);
            for (int i = 0; i < array.Length; i++) array.SetValue(Shell(type.GetElementType()!, root), i);
            return array;
        }
        if (type.IsAssignableTo(typeof(Node)) || type == typeof(Animator))
        {
            Widget widget = type == typeof(Text) ? new Text("", 1, 0, 0) : new Image();
            string states = "Idle,Alert,Goal_In,Goal_Out,Goal_Out_Right,Unlock New Item,Unlock New VIP Item,Unlock New Revenge Item";
            root.Add(widget.With(new Button(), new Text("", 1, 0, 0), new Animator([.. states.Split(',').Select(Clips.Still)]).As(out var animator)));
            return type == typeof(Animator) ? animator : widget;
        }
        if (type == typeof(Button)) return ((Node)Shell(typeof(Node), root)).Get<Button>()!;
        var maker = type.GetConstructors()[0];
        object made = maker.Invoke([.. maker.GetParameters().Select(p => Shell(p.ParameterType, root))]);
        foreach (var property in type.GetProperties().Where(p => p.IsDefined(typeof(RequiredMemberAttribute)))) property.SetValue(made, Shell(property.PropertyType, root));
        if (made is Component part and not UIController) root.Add(new Widget { part });
        return made;
    }
}
