namespace SweetCounter.Game;

// Each picker's operations under their own names.
public sealed partial class UIController
{
    public PickerPanel IngredientMenu => PanelOf(Picker.Ingredient);
    public void SetIngredientsPanel() => OpenPicker(IngredientMenu);
    public void SetIngredient(int index) => ClickItem(IngredientMenu, index, NoButton);
    public void SelectIngredient(int index, bool isRV) => SelectItem(IngredientMenu, index, NoButton, isRV);

    public PickerPanel LiquidMenu => PanelOf(Picker.Liquid);
    public void SetLiquidPanel() => OpenPicker(LiquidMenu);
    public void SetLiquid(int index) => ClickItem(LiquidMenu, index, NoButton);
    public void SelectLiquid(int index, bool isRV) => SelectItem(LiquidMenu, index, NoButton, isRV);

    public PickerPanel CutMenu => PanelOf(Picker.Cut);
    public void SetCutTypePanel() => OpenPicker(CutMenu);
    public void SetCutType(int index) => ClickItem(CutMenu, index, NoButton);
    public void SelectCutType(int index, bool isRV) => SelectItem(CutMenu, index, NoButton, isRV);

    public PickerPanel ToppingMenu => PanelOf(Picker.Topping);
    public void SetToppingPanel() => OpenPicker(ToppingMenu);
    public void SetTopping(int index, int buttonIndex) => ClickItem(ToppingMenu, index, buttonIndex);
    public void SelectTopping(int index, int buttonIndex, bool isRV) => SelectItem(ToppingMenu, index, buttonIndex, isRV);
    public void DisableToppingMenu() => ClosePicker(ToppingMenu);

    public PickerPanel ScoopMenu => PanelOf(Picker.Scoop);
    public void SetScoopPanel() => OpenPicker(ScoopMenu);
    public void SetScoop(int index) => ClickItem(ScoopMenu, index, NoButton);
    public void ToggleScoopButtons(bool enable) => ScoopMenu.AllowClicks(enable);

    public PickerPanel PopsicleMoldMenu => PanelOf(Picker.PopsicleMold);
    public void SetPopsicleMoldPanel() => OpenPicker(PopsicleMoldMenu);
    public void SetPopsicleMold(int index) => ClickItem(PopsicleMoldMenu, index, NoButton);

    public PickerPanel PopsicleIngredientMenu => PanelOf(Picker.PopsicleIngredient);
    public void SetPopsicleIngredientPanel() => OpenPicker(PopsicleIngredientMenu);
    public void SetPopsicleIngredient(int index, int buttonIndex) => ClickItem(PopsicleIngredientMenu, index, buttonIndex);
    public void SelectPopsicleIngredient(int index, int buttonIndex, bool isRV) => SelectItem(PopsicleIngredientMenu, index, buttonIndex, isRV);
    public void DisablePopsicleIngredientMenu() => ClosePicker(PopsicleIngredientMenu);
    public void TogglePopsicleIngredientButtons(bool enable) => PopsicleIngredientMenu.AllowClicks(enable);

    public PickerPanel PopsicleLiquidMenu => PanelOf(Picker.PopsicleLiquid);
    public void SetPopsicleLiquidPanel() => OpenPicker(PopsicleLiquidMenu);
    public void SetPopsicleLiquid(int index, int buttonIndex) => ClickItem(PopsicleLiquidMenu, index, buttonIndex);
    public void SelectPopsicleLiquid(int index, int buttonIndex, bool isRV) => SelectItem(PopsicleLiquidMenu, index, buttonIndex, isRV);
    public void DisablePopsicleLiquidMenu() => ClosePicker(PopsicleLiquidMenu);

    public PickerPanel PopsicleToppingMenu => PanelOf(Picker.PopsicleTopping);
    public void SetPopsicleToppingPanel() => OpenPicker(PopsicleToppingMenu);
    public void SetPopsicleTopping(int index, int buttonIndex) => ClickItem(PopsicleToppingMenu, index, buttonIndex);
    public void SelectPopsicleTopping(int index, int buttonIndex, bool isRV) => SelectItem(PopsicleToppingMenu, index, buttonIndex, isRV);
    public void DisablePopsicleToppingMenu() => ClosePicker(PopsicleToppingMenu);

    public PickerPanel IceCreamConeMenu => PanelOf(Picker.IceCreamCone);
    public void SetIceCreamConePanel() => OpenPicker(IceCreamConeMenu);
    public void SetIceCreamCone(int index) => ClickItem(IceCreamConeMenu, index, NoButton);

    public PickerPanel IceCreamLiquidMenu => PanelOf(Picker.IceCreamLiquid);
    public void SetIceCreamLiquidPanel() => OpenPicker(IceCreamLiquidMenu);
    public void SetIceCreamLiquid(int index) => ClickItem(IceCreamLiquidMenu, index, NoButton);
    public void SelectIceCreamLiquid(int index, bool isRV) => SelectItem(IceCreamLiquidMenu, index, NoButton, isRV);

    public PickerPanel IceCreamFillingMenu => PanelOf(Picker.IceCreamFilling);
    public void SetIceCreamFillingPanel() => OpenPicker(IceCreamFillingMenu);
    public void SetIceCreamFilling(int index, int buttonIndex) => ClickItem(IceCreamFillingMenu, index, buttonIndex);
    public void SelectIceCreamFilling(int index, int buttonIndex, bool isRV) => SelectItem(IceCreamFillingMenu, index, buttonIndex, isRV);
    public void DisableIceCreamFillingMenu() => ClosePicker(IceCreamFillingMenu);

    public PickerPanel IceCreamDipMenu => PanelOf(Picker.IceCreamDip);
    public void SetIceCreamDipPanel() => OpenPicker(IceCreamDipMenu);
    public void SetIceCreamDip(int index) => ClickItem(IceCreamDipMenu, index, NoButton);
}
