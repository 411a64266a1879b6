namespace Zorb.Datas.Game; public class BaseData { public long lastUpdateToServer; }
