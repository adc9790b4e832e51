using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Core.Older;

// The shapes of data sheets that the game no longer reads.

/// <summary>One step of an upgrade sheet.</summary>
public abstract class UpgradeSheet
{
    public int Lvl, Gold, Crystal;
    public double Dmg_bonus;
    public int Bullet_Lvl, CardUpRank, DiamodUpRank;
}

public sealed class Sheet1 : UpgradeSheet
{
    public int numIncreeTimeLife;
    public double percentIncreeLuck;
}

public sealed class UpLevelMS : UpgradeSheet
{
    public float numIncreeTimeLife, percentIncreeLuck;
}

public sealed class ShipDatabase
{
    public List<Ship> listShip = [];
}

[CopiedWithHolder]
public sealed class Ship
{
    public int id;
    public string shipName = "";
    public List<Skill> listSkill = new(capacity: 4);
    public float price;
    public Template? inPlay, inShop;
}

/// <summary>A ship's skill, with an entry in each list for each of its levels: a data asset.</summary>
[SharedByCopies]
public sealed class Skill
{
    const int Levels = 10;

    public string id = "", skill_name = "", description = "";
    public Sprite? icon;
    public List<int> price = new(Levels), quickUpgrade = new(Levels);
    public List<float> timeUpgrade = new(Levels);
}

public sealed class ObjectPooler
{
    public List<TrelmBaseShot> listWaveBullet = [];
}

public sealed class LazerProperties
{
    public float size, damage;
}

/// <summary>A pupil: name, date of birth and class. These sheets served to try the importer out.</summary>
public class @datahocsinh
{
    public int id;
    public string name = "", ngaysinh = "", lop = "";
}

public enum TypeHocSinh { Gioi, TienTien, Dot }

public sealed class @hocsinh : datahocsinh
{
    public TypeHocSinh type;
    public int cabietVKL, gioiVL;

    public bool isCabiet => type == TypeHocSinh.Dot;

    public bool isGioiVKL => type == TypeHocSinh.Gioi;
}

public sealed class TestData
{
    public List<hocsinh> records = [];
}
